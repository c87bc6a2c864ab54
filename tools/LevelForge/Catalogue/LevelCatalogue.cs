// The game's 75 levels, described in code: each a shape laid out on the portrait table and a
// deck size. Early levels are small fields with long decks; fields grow and decks shrink level
// by level, and the Normal and Hard levels of the kernel's table get deeper, tighter shapes.
using LevelForge.Layout;
using LevelForge.Shapes;
using R = LevelForge.Shapes.OffsetRows;

namespace LevelForge.Catalogue;

/// <summary>
/// Holds the level list as code and builds it anew on each call to All. An entry makes its layout
/// with a shape builder, or with Fans or DoubleRing here, and passes it with a deck size and effect
/// plans to L. L centres the layout and looks up the grade through DifficultyOf, so an entry states
/// neither. Program puts the designs in a dictionary by number, so a repeated number would throw
/// there.
/// </summary>
public static class LevelCatalogue
{
    /// <summary>
    /// All does not use this count, so it must be raised by hand when a level is added to the list;
    /// the entries now run from 1 to 75 without a gap.
    /// </summary>
    public const int LevelCount = 75;

    /// <summary>The card of level 1 that the first-level tutorial has the player collect (its identity index too).</summary>
    public const int TutorialCardIndex = 4;

    /// <summary>
    /// The grade is set by these two lists alone, not worked out from the shape, the deck or the
    /// bot's win rate. Moving a level to another grade means editing its number here, and
    /// renumbering a level changes its grade too.
    /// </summary>
    private static readonly int[] HardLevels = [15, 19, 27, 36, 49, 50, 56, 64, 67, 74];
    /// <summary>
    /// No number stands in both lists. With ten levels in each, the other 55 of the 75 are Easy.
    /// </summary>
    private static readonly int[] NormalLevels = [24, 34, 35, 42, 54, 60, 65, 66, 73, 75];

    /// <summary>
    /// Looks in the hard list first, then the normal one, and falls back to Easy: 15 is Hard, 24 is
    /// Normal and 16 is Easy. A number outside the catalogue, such as 0 or 76, is also Easy rather
    /// than an error.
    /// </summary>
    public static LevelDifficulty DifficultyOf(int level) =>
        HardLevels.Contains(level) ? LevelDifficulty.Hard : NormalLevels.Contains(level) ? LevelDifficulty.Normal : LevelDifficulty.Easy;

    /// <summary>
    /// An entry gives the number, shape name, layout, deck size and then any effects. Two Fx.Lock()
    /// plans, as on level 23, ask for two locks with one key each, while Fx.Lock(keys: 2), as on
    /// level 20, asks for one lock that needs two keys. An effect without a place may go anywhere,
    /// except Fx.Adding, whose default place is Covered. Levels 4, 6, 8, 12 and 16 bring in a new
    /// effect with EffectPlace.Open, so it goes on a card that starts face up with nothing on it.
    /// </summary>
    public static IReadOnlyList<LevelDesign> All() =>
    [
        // The first-level tutorial points at the middle card of the bottom row: a Three on the opening Two.
        L(1, "small pyramid", R.Build(R.Pyramid(3)).Fixed(TutorialCardIndex, TalvenorEngine.CardSuits.Hearts, TalvenorEngine.CardValues.Three), 35),
        L(2, "twin peaks", Peaks.Build(2, 3, Spacing.HalfStep), 32),
        L(3, "small diamond", R.Build(R.Diamond(3), RowLayering.WidestOnTop), 31),
        L(4, "zigzag", Lines.Zigzag(2, 7), 25, Fx.Lucky(EffectPlace.Open)),
        L(5, "pyramid", R.Build(R.Pyramid(4)), 38),
        L(6, "small heart", R.Build(R.Heart(small: true), RowLayering.WidestOnTop, Spacing.SideBySideHalfStep), 37, Fx.Duplicate(place: EffectPlace.Open)),
        L(7, "three peaks", Peaks.Build(3, 3, Spacing.HalfStep), 31, Fx.Lucky()),
        L(8, "ring", Chains.Ring(12, 150f), 24, Fx.Lock(place: EffectPlace.Open)),
        L(9, "fans", Fans(2, 5), 39, Fx.Duplicate(place: EffectPlace.Open), Fx.Lucky()),
        L(10, "wall", R.Build(R.Wall(4, 3)), 32, Fx.Adding(3)),
        L(11, "bridge", Structures.Bridge(), 28, Fx.Lock(), Fx.Lucky()),
        L(12, "star", Radial.Star(5, 2), 27, Fx.Burn(place: EffectPlace.Open), Fx.Lucky()),
        L(13, "butterfly", Radial.Butterfly(4, 3), 39, Fx.Duplicate(), Fx.Adding(2)),
        L(14, "columns", Chains.Columns([3, 4, 5, 4, 3], 90f), 32, Fx.Lock(), Fx.Lucky()),
        L(15, "classic three peaks", Peaks.Build(3, 4), 23, Fx.Lock(), Fx.Burn()),
        L(16, "arrow", R.Build(R.Arrow(4, 3), RowLayering.WidestOnTop), 34, Fx.Parrot(4, EffectPlace.Open)),
        L(17, "star", Radial.Star(6, 3, 80f, 46f), 31, Fx.Burn(), Fx.Adding(3)),
        L(18, "frame", Lines.Frame(6, 7), 20, Fx.KingStamp()),
        L(19, "wall", R.Build(R.Wall(6, 4)), 26, Fx.Parrot(5), Fx.Lucky()),
        L(20, "zigzag", Lines.Zigzag(3, 7), 19, Fx.Lock(keys: 2)),
        L(21, "four peaks", Peaks.Build(4, 3), 26, Fx.Lock(), Fx.Lucky()),
        L(22, "diamond", R.Build(R.Diamond(4), RowLayering.WidestOnTop), 34, Fx.Parrot(4), Fx.Adding(3)),
        L(23, "ring", Chains.Ring(16, 170f), 20, Fx.Lock(), Fx.Lock(), Fx.Lucky()),
        L(24, "four peaks", Peaks.Build(4, 3), 22, Fx.Burn(), Fx.Lucky()),
        L(25, "bridge", Structures.Bridge(6, 4), 29, Fx.Duplicate(), Fx.Adding(2)),
        L(26, "hourglass", R.Build(R.Hourglass(4), RowLayering.OutsideOnTop), 32, Fx.Parrot(4), Fx.Lucky()),
        L(27, "classic three peaks", Peaks.Build(3, 4), 23, Fx.Lock(), Fx.Burn()),
        L(28, "crown", R.Build(R.Crown()).WildDeepest(1), 29, Fx.KingStamp(), Fx.Lucky()),
        L(29, "pyramid", R.Build(R.Pyramid(5)).WildDeepest(1), 33, Fx.Burn(), Fx.Adding(3)),
        L(30, "butterfly", Radial.Butterfly(5, 4).WildDeepest(1), 34, Fx.Lock(keys: 2), Fx.Adding(2)),
        L(31, "heart", R.Build(R.Heart(), RowLayering.WidestOnTop).WildDeepest(4), 21),
        L(32, "spiral", Chains.Spiral(5, 45f, 260f, 62f, arms: 3), 36, Fx.Lock(), Fx.Parrot(5)),
        L(33, "zigzag", Lines.Zigzag(3, 8, step: 55f), 18, Fx.Lock(), Fx.Lucky()),
        L(34, "crown", R.Build(R.Crown()), 28, Fx.KingStamp(), Fx.Burn()),
        L(35, "stairs", Lines.Stairs(4, 5, 105f, 24f), 30, Fx.Lock(keys: 2), Fx.Lucky()),
        L(36, "spiral", Chains.Spiral(5, 55f, 240f, 60f, arms: 4), 30, Fx.Lock(), Fx.Parrot(5)),
        L(37, "fans", Fans(4, 5).WildDeepest(1), 30, Fx.Parrot(4), Fx.Adding(3)),
        L(38, "frame", Lines.Frame(6, 7), 18, Fx.Lock(), Fx.Lock(), Fx.Lucky()),
        L(39, "arrow", R.Build(R.Arrow(5, 3), RowLayering.WidestOnTop).WildDeepest(1), 30, Fx.Duplicate(), Fx.Adding(2)),
        L(40, "double ring", DoubleRing(), 29, Fx.Parrot(4), Fx.Lucky()),
        L(41, "fans", Fans(3, 6).WildDeepest(1), 33, Fx.KingStamp(), Fx.Lucky()),
        L(42, "hourglass", R.Build(R.Hourglass(4), RowLayering.OutsideOnTop), 26, Fx.Duplicate(), Fx.Parrot(4)),
        L(43, "star", Radial.Star(6, 3, 80f, 46f), 26, Fx.Burn(), Fx.Adding(3)),
        L(44, "diamond", R.Build(R.Diamond(5), RowLayering.WidestOnTop).WildDeepest(3), 23, Fx.Lock(keys: 2), Fx.Adding(2)),
        L(45, "twin towers", Structures.TwinTowers().WildDeepest(2), 30),
        L(46, "columns", Chains.Columns([4, 5, 6, 5, 4], 90f, 100f).WildDeepest(2), 25, Fx.Parrot(5), Fx.Lucky()),
        L(47, "bridge", Structures.Bridge(6, 4), 25, Fx.Lock(), Fx.Parrot(5)),
        L(48, "heart", R.Build(R.Heart(), RowLayering.WidestOnTop).WildDeepest(3), 23, Fx.Lock(), Fx.Lucky()),
        L(49, "classic three peaks", Peaks.Build(3, 4), 22, Fx.KingStamp(), Fx.Lucky()),
        L(50, "spiral", Chains.Spiral(5, 55f, 240f, 60f, arms: 4), 28, Fx.Lock(), Fx.Burn()),
        L(51, "wall", R.Build(R.Wall(6, 4)), 30, Fx.Parrot(4), Fx.Adding(3)),
        L(52, "flower", Radial.Flower(8, 70f, 2).WildDeepest(1), 32, Fx.Lock(), Fx.Lock(), Fx.Lucky()),
        L(53, "three peaks", Peaks.Build(3, 4).WildDeepest(3), 17, Fx.Duplicate(), Fx.Adding(2)),
        L(54, "four peaks", Peaks.Build(4, 3), 20, Fx.Burn(), Fx.Lucky()),
        L(55, "stairs", Lines.Stairs(4, 6, 105f, 24f).WildDeepest(2), 27, Fx.Parrot(4), Fx.Lucky()),
        L(56, "deep wall", R.Build(R.Wall(6, 5)).WildDeepest(2), 23, Fx.Lock(), Fx.Parrot(5)),
        L(57, "crown", R.Build(R.Crown()), 28, Fx.KingStamp(), Fx.Lucky()),
        L(58, "zigzag", Lines.Zigzag(3, 8, step: 55f), 16, Fx.Burn(), Fx.Adding(3)),
        L(59, "arrow", R.Build(R.Arrow(5, 4), RowLayering.WidestOnTop).WildDeepest(2), 26, Fx.Lock(keys: 2), Fx.Adding(2)),
        L(60, "columns", Chains.Columns([5, 6, 6, 5], 100f, 100f), 28, Fx.KingStamp(), Fx.Burn()),
        L(61, "butterfly", Radial.Butterfly(5, 4), 33),
        L(62, "hourglass", R.Build(R.Hourglass(5), RowLayering.OutsideOnTop).WildDeepest(3), 20, Fx.Lock(), Fx.Parrot(5)),
        L(63, "fans", Fans(4, 5), 29, Fx.Lock(), Fx.Lucky()),
        L(64, "grand diamond", R.Build(R.Diamond(5), RowLayering.WidestOnTop), 26, Fx.KingStamp(), Fx.Lucky()),
        L(65, "arrow", R.Build(R.Arrow(5, 3), RowLayering.WidestOnTop), 27, Fx.Lock(keys: 2), Fx.Lucky()),
        L(66, "fans", Fans(3, 6), 29, Fx.Duplicate(), Fx.Parrot(4)),
        L(67, "spiral", Chains.Spiral(5, 55f, 240f, 60f, arms: 4), 26, Fx.Lock(), Fx.Burn()),
        L(68, "heart", R.Build(R.Heart(), RowLayering.WidestOnTop).WildDeepest(3), 21, Fx.Parrot(4), Fx.Adding(3)),
        L(69, "pyramid", R.Build(R.Pyramid(5)), 32, Fx.Lock(), Fx.Lock(), Fx.Lucky()),
        L(70, "deep wall", R.Build(R.Wall(6, 5)).WildDeepest(3), 23, Fx.Duplicate(), Fx.Adding(2)),
        L(71, "star", Radial.Star(6, 3, 80f, 46f), 23, Fx.Parrot(4), Fx.Lucky()),
        L(72, "three peaks", Peaks.Build(3, 4).WildDeepest(3), 15, Fx.KingStamp(), Fx.Lucky()),
        L(73, "flower", Radial.Flower(8, 70f, 2), 29, Fx.Burn(), Fx.Lucky()),
        L(74, "classic three peaks", Peaks.Build(3, 4), 19, Fx.Lock(), Fx.Parrot(5)),
        L(75, "grand diamond", R.Build(R.Diamond(5), RowLayering.WidestOnTop).WildDeepest(1), 23, Fx.KingStamp(), Fx.Burn()),
    ];

    /// <summary>
    /// Centring comes last, after changes such as Fixed or WildDeepest, so the shape code need not
    /// place its cards around the middle itself. An entry without effects, such as level 2, gets an
    /// empty array and not null.
    /// </summary>
    private static LevelDesign L(int number, string shape, CardLayout layout, int deck, params EffectPlan[] effects) =>
        new(number, shape, layout.Centre(), deck, DifficultyOf(number)) { Effects = effects };

    /// <summary>A ring of cards with a smaller ring inside it that lies on it.</summary>
    private static CardLayout DoubleRing() => Chains.Ring(14, 185f).Merge(Chains.Ring(8, 95f, 112.5f), layerShift: 2);

    /// <summary>Fans side by side, each a hand of cards turning about a pivot below it.</summary>
    private static CardLayout Fans(int fans, int cards)
    {
        // The loop ignores what Merge returns, so it relies on Merge adding the cards to this
        // layout in place.
        var layout = new CardLayout();
        // The distance between neighbouring pivots shrinks as fans are added, which limits the
        // total width: the outermost pivots are 200 apart for two fans, 330 for three and 360 for
        // four. Five or more would keep the step of 120 and grow wider, to 480 for five. For a
        // single fan the value has no effect, as its offset is zero.
        var distance = fans switch { 1 => 0f, 2 => 200f, 3 => 165f, _ => 120f };
        // Goes to Chains.Fan twice, once with each sign, so a change here alters both arguments
        // together.
        var spread = fans >= 3 ? 12f : 16f;
        for (var f = 0; f < fans; f++)
        {
            // Spreads the pivots evenly about zero: four fans give -180, -60, 60 and 180, three
            // give -165, 0 and 165. Dividing by 2f matters for an even number of fans, since
            // whole-number division would turn 1.5 into 1 and shift them all to one side.
            var x = (f - (fans - 1) / 2f) * distance;
            // From four fans on, every second one drops by 150, which makes two staggered rows.
            // Fans in the same row are then 240 apart instead of 120. Two or three fans stay in
            // one row.
            var y = fans >= 4 && f % 2 == 1 ? -150f : 0f;
            // The pivot lies 120 below the fan's own y, so with four fans the pivots stand at -120
            // for the first and third and at -270 for the second and fourth.
            layout.Merge(Chains.Fan(cards, x, y - 120f, 120f, spread, -spread));
        }
        // With no fans the loop does not run and the layout comes back empty. The lowered row
        // leaves the shape off centre, which L evens out.
        return layout;
    }
}
