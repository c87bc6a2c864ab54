// Holds the minigame catalogue: every minigame asset under "Configs/Minigames/", in the order
// the resource store lists them.
using Architecture;

namespace TalvenorEngine.Minigames;

public class MinigamesDataProvider : SingletonInstance<MinigamesDataProvider>
{
    public const string DATA_PATH = "Configs/Minigames/";

    private List<MinigameData> datas = new();

    public void Initialize() => datas = ConfigAssets.LoadAll<MinigameData>(DATA_PATH, nameof(MinigamesDataProvider));

    public IReadOnlyList<MinigameData> GetAllMinigames() => datas;

    /// <summary>The first minigame with that id; null when there is none.</summary>
    public MinigameData? GetMinigameData(string id) => datas.Find(d => string.Equals(d.Id, id, StringComparison.Ordinal));
}
