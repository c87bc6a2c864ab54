// How a pop-up's shell is built: its veil, whether a tap beside the window is caught as a
// "miss-click", whether the whole window carries a canvas group, and its main group with the
// cream panel behind the content.
using System.Numerics;
using Color = Platform.Mathematics.Color;

namespace TalvenorEngine;

public sealed record PopupShellOptions
{
    public Color FaderColor { get; init; } = WindowLayoutParts.FaderColor;

    /// <summary>The veil takes the taps beside the window itself, and there is no miss-click catcher.</summary>
    public bool FaderBlocksTaps { get; init; }

    /// <summary>The veil carries a canvas group, which the animation fades in place of the picture.</summary>
    public bool FaderGroup { get; init; }

    /// <summary>The whole window carries a canvas group (the grown-in look fades it).</summary>
    public bool WindowGroup { get; init; }

    public string MainName { get; init; } = PopupShell.MainGroupName;

    public Vector2 MainSize { get; init; } = new(900, 900);

    public Vector2 MainPosition { get; init; }

    /// <summary>The main group carries a canvas group (to fade it as one).</summary>
    public bool MainGroup { get; init; }

    /// <summary>The cream panel behind the content, filling the main group; null for none.</summary>
    public int? PanelStyle { get; init; } = 1;

    /// <summary>The panel takes taps, so that a tap on it is no miss-click.</summary>
    public bool PanelBlocksTaps { get; init; } = true;
}
