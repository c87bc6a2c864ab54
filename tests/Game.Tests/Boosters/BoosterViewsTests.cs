/*
 * Checks the booster views against a BoosterHost built afresh for each test. One test walks each
 * booster id through its picture and view variants, and the other swaps views under a root placed
 * in a small interface scene.
 */
using System.Numerics;
using Game.Tests.Windows;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;
using TalvenorEngine;

namespace Game.Tests.Boosters;

public sealed class BoosterViewsTests : IDisposable
{
    private readonly BoosterHost boosters = new(level: 1);

    public void Dispose() => boosters.Dispose();

    [Fact]
    public void EveryBoosterHasItsFourViewsShowingItsPaintedPicture()
    {
        foreach (var id in Enum.GetNames<BoosterTypes>())
        {
            var sprite = Resources.Load<Sprite>(CardArtCatalog.BoosterPath(id));
            Assert.NotNull(sprite);
            Assert.Equal((256, 256), (sprite.PixelWidth, sprite.PixelHeight));
            foreach (var variant in BoosterViews.Variants)
            {
                // The path is spelled out here instead of taken from BoosterViews.Path, so a
                // change to the naming fails the test: DoubleWild with View_gray gives
                // Prefabs/User Interface/Boosters/DoubleWildView_gray.
                var path = "Prefabs/User Interface/Boosters/" + id + variant;
                Assert.Equal(path, BoosterViews.Path(id, variant));
                var view = Resources.Load<GameObject>(path);
                Assert.NotNull(view);
                Assert.IsType<RectTransform>(view.Transform);
                var image = view.GetComponentInChildren<Image>()!;
                Assert.Same(sprite, image.Sprite);
                Assert.Equal(variant == "View_gray", image.Grayscale);
            }
        }
        Assert.Empty(boosters.Log.Of(LogKind.Warning));
    }

    [Fact]
    public void AViewTakesThePlaceOfTheRootsChildrenAtTheRootsSize()
    {
        RectTransform root = null!;
        InterfaceScene.Load(boosters.Host, canvas =>
        {
            root = (RectTransform)GameObject.CreateWithTransform<RectTransform>("View Root", canvas).Transform;
            root.SizeDelta = new Vector2(300, 180);
        });

        BoosterViews.Replace(root, BoosterViews.Path("DoubleWild", BoosterViews.View));
        // Two replacements follow each other with no frame between them, so the single child found
        // afterwards shows that the second call removed the first view. The root's 300 by 180
        // differs from a square picture, which makes the size check meaningful.
        var latest = BoosterViews.Replace(root, BoosterViews.Path("LuckyCardsDrop", BoosterViews.BigView))!;
        boosters.Host.Frame();

        Assert.Same(latest.Transform, root.Children.Single());
        Assert.Equal(new Vector2(300, 180), ((RectTransform)latest.Transform).Rect.Size);
        // For this id Replace must answer null and not throw.
        Assert.Null(BoosterViews.Replace(root, BoosterViews.Path("HurricaneBooster", BoosterViews.View)));
    }
}
