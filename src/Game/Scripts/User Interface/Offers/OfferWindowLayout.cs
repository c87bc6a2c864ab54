// The offer window's look: the veil, the player's coins dropping in at the top left, the offer's
// view in the middle with the close button at its corner, and the harbour's captain leaning in
// from the left; the processing view covers it all while a purchase waits.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Color = Platform.Mathematics.Color;

namespace TalvenorEngine;

/// <summary>
/// Builds the offer window in code as one object tree and returns its OfferWindow. PopupShell
/// supplies the root, the fader and the main area; Build adds the remaining parts, then passes a
/// callback to Finish that stores the references the window works with. Sibling order under the
/// root matters, so the order of the calls in Build is part of the result.
/// </summary>
public static class OfferWindowLayout
{
    public const string ObjectName = "OfferWindow";
    public const float CharacterOpenX = -330f;
    public const float CharacterCloseX = -760f;

    public static OfferWindow Build(Transform parent)
    {
        var shell = PopupShell.Build(parent, ObjectName, new PopupShellOptions
        {
            FaderColor = WindowLayoutParts.FaderColor, MainSize = OfferTemplates.ViewSize, MainPosition = new Vector2(60, -60), PanelStyle = null,
        });
        var root = shell.Root;
        // Placed at the closed x of -760, the same value the window receives as its close
        // position; the open position lies 430 units to the right.
        var character = WindowLayoutParts.Rect("Character", root, new Vector2(520, 720), new Vector2(CharacterCloseX, -520));
        var characterImage = WidgetParts.Picture(character, CharacterArt.CaptainPath);
        characterImage.RaycastTarget = false;
        // Two moves to the front of the list leave the fader first and the character second, so
        // the captain draws over the veil but behind the main area. Swapping them would put the
        // veil over him.
        character.Transform.SetAsFirstSibling();
        shell.Fader.Transform.SetAsFirstSibling();
        var offerRoot = WindowLayoutParts.Stretched("Offer Root", shell.Main);
        var close = shell.AddCloseButton(shell.Main, Vector2.One, new Vector2(10, 10));

        var coinsRoot = WidgetParts.Anchored("Coins Panel Root", root, new Vector2(0f, 1f), new Vector2(380, 190), Vector2.Zero);
        coinsRoot.AnchoredPosition = new Vector2(90, 0);
        ResourcePanelLayout.BuildCoins(coinsRoot).Clicked += () => { };

        // Added after the other children so that it covers them; its image takes raycasts, which
        // keeps taps from the buttons beneath while it is up.
        var processing = WindowLayoutParts.ScreenStretched("Proccessing View", root);
        WindowLayoutParts.PlainImage(processing, Color.Black.WithAlpha(0.55f), raycastTarget: true);
        var processingGroup = processing.GameObject.AddComponent<CanvasGroup>();
        var wait = WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Rect("Text", processing, new Vector2(800, 120), Vector2.Zero),
            60, WidgetParts.Cream, TextAnchor.MiddleCenter, bold: true), 30);
        WindowLayoutParts.Localize(wait, ShopWindowLayout.ProcessingKey);

        return shell.Finish<OfferWindow>(w =>
        {
            w.closeButton = close;
            w.missclickButton = shell.MissclickButton;
            w.offerRoot = offerRoot;
            w.proccessingView = processingGroup;
            w.fader = shell.Fader;
            w.coinsPanelRoot = coinsRoot;
            w.characterImage = characterImage;
            w.characterOpenPositionX = CharacterOpenX;
            w.characterClosePositionX = CharacterCloseX;
        });
    }
}
