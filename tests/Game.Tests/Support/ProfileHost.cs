/*
 * Starts a headless host on the given data directory, then puts a Player on a new game object and
 * gives it a template before the optional initialization.
 */
using Platform.Hosting;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;

namespace Game.Tests.Support;

/// <summary>A headless host with a player whose profile is loaded from a template (the packaged one by default).</summary>
public sealed class ProfileHost : IDisposable
{
    public const string TemplatePath = "Configs/Player/PlayerTemplate";

    public ProfileHost(string dataDirectory, string? templateText = null, bool initialize = true)
    {
        Host = new HeadlessHost(new HeadlessHostOptions { DataDirectory = dataDirectory });
        var go = new GameObject("Player");
        PlayerComponent = go.AddComponent<Player>();
        PlayerComponent.Template = templateText is null
            ? Resources.Load<TextAsset>(TemplatePath) ?? throw new InvalidOperationException("The packaged profile template is missing.")
            : new TextAsset(templateText, "template");
        // With false, the caller can prepare state first and then call Player.Initialize itself.
        if (initialize) Player.Initialize();
    }

    public HeadlessHost Host { get; }

    public Player PlayerComponent { get; }

    public string ProfilePath => Path.Combine(Host.DataDirectory, "Data");

    public void Dispose()
    {
        // The flag is static, so a lock left by one test would otherwise carry over to the next.
        Player.LockSaves = false;
        Host.Dispose();
    }
}
