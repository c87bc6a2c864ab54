// The view of the note minigame "3": the rain-stained letter with its three text blocks, sliding
// down from the top, and the button that closes it.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;

namespace TalvenorEngine;

/// <summary>
/// Builds the note view without the shared minigame outline: a canvas group on the root, a
/// backdrop, and a top-anchored group holding the paper and the close button. Build hands
/// NoteBehaviour the parts it works with, among them the three text blocks in reading order. The
/// block count, the heights and the paper's size depend on one another.
/// </summary>
internal static class NoteTemplate
{
    public const string Path = "Prefabs/Minigames/Note 3";
    public const int Blocks = 3;
    public static readonly Color InkBlue = Color.FromBytes(38, 44, 78);

    public static void Build(GameObject root)
    {
        var rect = MinigameViewParts.Root(root);
        var view = root.AddComponent<NoteBehaviour>();
        var group = root.AddComponent<CanvasGroup>();
        view.NoteCanvasGroup = group;
        MinigameViewParts.Backdrop(rect);

        var top = WindowLayoutParts.Rect("Note", rect, new Vector2(940, 1640), new Vector2(0, -110));
        top.AnchorMin = top.AnchorMax = new Vector2(0.5f, 1f);
        top.Pivot = new Vector2(0.5f, 1f);
        view.TopGroupRT = top;

        var paper = WindowLayoutParts.Rect("Paper", top, new Vector2(920, 1240), new Vector2(0, 180));
        MinigameViewParts.Picture(paper, MinigameArt.LetterPath);
        var blocks = new NoteObject[Blocks];
        var heights = new[] { 250f, 560f, 250f };
        var y = 500f;
        for (var i = 0; i < Blocks; i++)
        {
            // y is the upper edge of the next block, and the rect is placed by its centre. From
            // 500 the centres fall at 375, -60 and -495, with gaps of 30, and the last block ends
            // at -620, the lower edge of the 1240-high paper; taller blocks would run off it.
            var block = WindowLayoutParts.Rect("Text " + (i + 1), paper, new Vector2(740, heights[i]), new Vector2(0, y - heights[i] / 2));
            y -= heights[i] + 30;
            var label = WindowLayoutParts.Text(block, i == 1 ? 38 : 40, InkBlue, i == 2 ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft, bold: i != 1);
            label.WordWrap = true;
            label.AutoSize = true;
            label.FontSizeMin = 24;
            label.FontSizeMax = i == 1 ? 38 : 40;
            var note = block.GameObject.AddComponent<NoteObject>();
            note.Text = label;
            blocks[i] = note;
        }
        view.Objects = blocks;

        // The button's upper edge is at -500, 60 units below the paper's lower edge at -440.
        var close = WindowLayoutParts.Rect("Close Button", top, new Vector2(380, 120), new Vector2(0, -560));
        view.CloseButton = MinigameViewParts.LabelledButton(close, "Green", "minigame_close", 44);
    }
}
