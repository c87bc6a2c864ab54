// Writes a profile whose tutorials are all completed before a test's game starts, for tests that
// are not about the tutorials.
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;
using TalvenorEngine.Tutorials;

namespace Game.Tests.Support;

/// <summary>
/// A profile whose tutorials are all completed, for tests that are not about the tutorials: before
/// a fresh player's first launch, a throwaway player writes the template as the profile, records
/// every tutorial of the game's packaged library as completed through the tutorials' own provider
/// (the profile field's handle and the profile writer), and goes. A test's own library runs its
/// own tutorials as usual. A data directory that already holds a profile
/// (a restart, a test's own file) is left as it is, and so is a game without a template.
/// </summary>
public static class CompletedTutorials
{
    /// <summary>Writes the record into the world's data directory; the world must not have started the game yet.</summary>
    public static void WriteProfile()
    {
        if (ProfileFile.Exists) return;
        if (Resources.Load<TextAsset>(LoaderScene.PlayerTemplatePath) is not { } template) return;
        var seed = new GameObject("Profile seed");
        seed.AddComponent<Player>().Template = template;
        try
        {
            // Held back while the record is made, then written once.
            Player.LockSaves = true;
            Player.Initialize();
            var provider = TutorialsDataProvider.Instance;
            provider.InitSaveData();
            foreach (var id in GameTutorialIds()) provider.SetTutorialCompleted(id);
            Player.SaveDataNow();
            Player.LockSaves = false;
        }
        finally
        {
            EngineObject.DestroyImmediate(seed);
            GameState.Reset();
        }
    }

    /// <summary>The ids of the packaged library's tutorials (a test's own library, given through the resource changes, still runs).</summary>
    public static IReadOnlyList<string> GameTutorialIds() => gameTutorialIds.Value;

    private static readonly Lazy<IReadOnlyList<string>> gameTutorialIds = new(() =>
        ((Newtonsoft.Json.Linq.JArray)Newtonsoft.Json.Linq.JObject.Parse(TutorialLibrary.Packaged)["tutorials"]!)
            .Select(t => (string?)t["id"]).OfType<string>().ToList());

    /// <summary>Takes one tutorial out of the loaded profile's completed record again, as for a player who has not had it yet.</summary>
    public static void Forget(string id)
    {
        var completed = TutorialsDataProvider.Instance.GetSaveData()?.Completed.Where(c => c != id).ToList() ?? new List<string>();
        ProfileFields.TutorialRecord.Set(new TutorialsDataProvider.TutorialsSaveData(completed).ToToken());
        TutorialsDataProvider.Instance.InitSaveData();
    }
}
