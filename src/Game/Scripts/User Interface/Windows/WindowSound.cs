// The sounds the windows play. Until the game's audio service is in, a sound is only handed to
// the listener below (tests record it); then this forwards to AudioService.PlaySound.
namespace TalvenorEngine;

internal static class WindowSound
{
    public const string Button = "BUTTON";

    /// <summary>Receives every sound id the windows play.</summary>
    internal static Action<string>? Played { get; set; }

    public static void Play(string id) => Played?.Invoke(id);
}
