// Watches the tutorial runner frame by frame: records each step as it begins and, at that moment,
// whether every scene object the step's actions name (by identity key, or a card by its index) is
// registered, so content that points at an object its scene never registers is caught.
using System.Reflection;
using TalvenorEngine.Identities;
using TalvenorEngine.Tutorials;

namespace Game.Tests.Tutorials;

public sealed class TutorialStepWatch
{
    private string last = string.Empty;

    /// <summary>The steps seen, as "TUTORIAL/step", in the order they began.</summary>
    public List<string> Steps { get; } = new();

    /// <summary>The keys a step named that nothing was registered under when it began.</summary>
    public List<string> Missing { get; } = new();

    /// <summary>Call once a frame; answers false so it can sit inside a RunUntil condition.</summary>
    public bool Poll()
    {
        var system = TutorialSystem.Exists ? TutorialSystem.Instance : null;
        var now = system is { IsAnyTutorialStarted: true } ? system.CurrentTutorial + "/" + system.CurrentStep : string.Empty;
        if (now == last) return false;
        last = now;
        if (now.Length == 0) return false;
        Steps.Add(now);
        var data = TutorialsDataProvider.Instance.GetTutorialData(system!.CurrentTutorial)!;
        var step = data.Steps.First(s => s.Name == system.CurrentStep);
        foreach (var action in step.Actions.Select(a => a.Action).OfType<object>())
        {
            foreach (var key in KeysOf(action))
            {
                if (!IsRegistered(key)) Missing.Add($"{now}: {action.GetType().Name} names {key}");
            }
        }
        return false;
    }

    private static IEnumerable<IdentityKey> KeysOf(object action)
    {
        for (var type = action.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(action);
                if (value is IdentityKey key && key.Id.Length > 0) yield return key;
                if (value is List<IdentityKey> keys)
                {
                    foreach (var k in keys) yield return k;
                }
                if (field.Name == "cardIdentityIndex" && value is int index && index >= 0)
                    yield return new IdentityKey(TalvenorEngine.Card.IdentityId, TalvenorEngine.Card.IdentityTag, index);
            }
        }
    }

    private static bool IsRegistered(IdentityKey key) =>
        key.Index == IdentityKey.AnyIndex || key.Id.Length == 0
            ? IdentityManager.Instance.GetIdentities(key.Id, key.Tag).Count > 0
            : IdentityManager.Instance.GetIdentity(key) is not null;
}
