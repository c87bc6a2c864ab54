namespace Game.Tests.Boosters;

/// <summary>A window that counts how often it opened.</summary>
public sealed class EntryProbeWindow : global::Architecture.WindowManagment.Window
{
    public int Opened;

    protected override void OnWindowOpened() => Opened++;
}
