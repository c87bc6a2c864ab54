// Starts the social platform's app-events service when the loader scene starts, with no
// completion or visibility handlers.
using Platform.Objects;

public sealed class FacebookInitializer : Behaviour
{
    protected override void Start() => SocialAppEvents.Init();
}
