// Holds the minigame catalogue: every minigame asset under "Configs/Minigames/", in the order
// the resource store lists them. Look-ups that miss answer null quietly; the validity checks warn.
using Architecture;
using Platform.Diagnostics;

namespace TalvenorEngine.Minigames;

public class MinigamesDataProvider : SingletonInstance<MinigamesDataProvider>
{
    public const string DATA_PATH = "Configs/Minigames/";

    private List<MinigameData> datas = new();

    public void Initialize() => LoadData();

    public void LoadData() => datas = ConfigAssets.LoadAll<MinigameData>(DATA_PATH, nameof(MinigamesDataProvider));

    public IReadOnlyList<MinigameData> GetAllMinigames() => datas;

    /// <summary>The first minigame with that id; null when there is none.</summary>
    public MinigameData? GetMinigameData(string id) => datas.Find(d => string.Equals(d.Id, id, StringComparison.Ordinal));

    /// <summary>The minigame at the index; null outside the list.</summary>
    public MinigameData? GetMinigameData(int index) => index >= 0 && index < datas.Count ? datas[index] : null;

    /// <summary>The first minigame with that id when it is of the asked data class; null otherwise.</summary>
    public T? GetMinigameData<T>(string id) where T : MinigameData =>
        GetMinigameData(id) is { } data && data.GetType().Name == typeof(T).Name ? data as T : null;

    public int GetMinigameIndex(string id) => datas.FindIndex(d => string.Equals(d.Id, id, StringComparison.Ordinal));

    public bool IsValid(int index)
    {
        if (index >= 0 && index < datas.Count) return true;
        Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Minigame index is not valid! Index: {0}", index));
        return false;
    }

    public bool IsValid(string id)
    {
        if (GetMinigameIndex(id) >= 0) return true;
        Log.Warning("Minigame ID is not valid! ID: " + id);
        return false;
    }
}
