// Holds the tutorial library loaded from "Configs/Tutorials/TutorialsLibraryData".
using Architecture;

namespace TalvenorEngine.Tutorials;

public class TutorialsDataProvider : SingletonInstance<TutorialsDataProvider>
{
    public const string DATA_PATH = "Configs/Tutorials/TutorialsLibraryData";

    private TutorialsLibraryData? data;

    public void Initialize() => data = ConfigAssets.Load<TutorialsLibraryData>(DATA_PATH, nameof(TutorialsDataProvider));

    /// <summary>The loaded library; null before Initialize or when it did not load.</summary>
    public TutorialsLibraryData? GetData() => data;
}
