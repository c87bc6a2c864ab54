// Reads the configuration assets that start-up reads, in the order it reads them, into the resource
// store's cache ahead of time, so a host can run it on a spare core while its window opens: the
// start-up's own loads then find them read. The store's cache is shared and locked, so whichever
// thread asks first reads a file, once; nothing else is touched, and a file that does not read is
// reported by the store as it would be anyway. Some assets name pictures, so it runs only once
// the game's pictures are registered (GameBootstrap.Register), and a host lets it finish before
// anything registers more (the map's pictures, once the loop runs).
using Pellwick;
using Platform.Resources;
using TalvenorEngine.Audio;
using TalvenorEngine.DailyGifts;
using TalvenorEngine.Dialogues;
using TalvenorEngine.Minigames;
using TalvenorEngine.Quests;
using TalvenorEngine.Tutorials;

namespace TalvenorEngine;

public static class StartupPreload
{
    /// <summary>Loads the start-up's configuration assets into the store; safe beside the start-up itself once the game's pictures are registered.</summary>
    public static void Run(ResourceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.Load<MAXCustomSettings>(MAXCustomSettings.ResourcePath);
        store.Load<GameSettings>(GameSettings.ResourcePath);
        store.Load<TextAsset>(LoaderScene.PlayerTemplatePath);
        store.Load<AudioLibraryData>(AudioDataProvider.DATA_PATH);
        store.Load<TutorialsLibraryData>(TutorialsDataProvider.DATA_PATH);
        store.Load<DailyGiftsLibraryData>(DailyGiftsDataProvider.LIBRARY_DATA_PATH);
        store.Load<ShopLibraryData>(ShopDataProvider.LIBRARY_DATA_PATH);
        store.LoadAll<MinigameData>(MinigamesDataProvider.DATA_PATH);
        store.LoadAll<QuestData>(QuestsDataProvider.DATA_PATH);
        store.LoadAll<LocationData>(LocationsDataProvider.DATA_PATH);
        store.Load<SafeData>(SafeDataProvider.DATA_PATH);
        store.Load<DialoguesLibraryData>(DialoguesDataProvider.DATA_PATH);
    }
}
