// The art kit paints the game's procedural sprites from their catalogue recipes, once each, on
// first use. A recipe is a kind and parameters:
//
//   recipe := kind [ ":" param { ";" param } ]     param := key "=" value | value
//
// A bare value is the parameter "name"; kinds and keys ignore case. The kinds:
//   card-face:suit=S;value=V   suit card; S 1 hearts, 2 diamonds, 3 clubs, 4 spades; V 1 (ace) .. 13 (king)
//   card-wild:value=V          wild card; V 0 is the joker (a star card), 1..13 a rainbow rank
//   card-back:style=N          card back; 1 navy with a gold lattice, 2 crimson diamonds, 3 teal waves
//   table:felt                 the green felt of the table
//   character:NAME[;mood=M]    standing character; captain, lorna, bertil, dog; M common, happy, sad, angry
//   panel:style=N              interface panel (nine-slice); 1 cream and gold, 2 navy, 3 white, 4 felt inset
//   button:color=C             raised button (nine-slice); green, blue, red, orange, purple, yellow, gray
//   icon:NAME                  icon; coin, star, joker, undo, extra-cards, settings, exit, lock, key,
//                              music, sound, close, check, arrow, heart, ticket, undo-badge
//   booster:NAME               booster picture; double-wild (two rainbow wild cards fanned), obstacle-smasher
//                              (a hammer breaking a chained padlock), lucky-cards-drop (falling golden
//                              cards and a four-leaf clover)
//   booster-show:NAME[;step=N] the boosters' shows on the table; fader (the veil that dims the table),
//                              smasher;step=N (the obstacle smasher's smith walking, stride N 1..2)
//   dialogue:NAME              dialogue picture; harbour, lighthouse (the backgrounds), bubble (nine-slice),
//                              bubble-arrow, name-plate (nine-slice), bang (the burst), bang-rays
//   reward:NAME                rewards window picture; gift-box, glow, treasure (a chest of coins), shells
//   shop:NAME[;size=N][;item=I] the shop's pictures; coins;size=1..6 (a heap growing to an overflowing chest),
//                              bundle;item=starter|boosters|mega (ribboned gift boxes), offer;item=welcome|
//                              comeback|boosters (treasure chests in a burst of light), ad (a film reel)
//   card-plain                 blank card stock (the face under a lock or key card)
//   effect-lock:kind=K         lock card plate in kind K's colour (0 grey, 1..10) with a padlock body
//   effect-shackle:kind=K      the padlock's shackle alone, on a card-sized canvas that lines up with the plate
//   effect-key:kind=K          key card plate in kind K's colour with a gold key
//   effect-stamp-letter:letter=L[;collected=1]
//                              king stamp tile; L is J, Q or K; grey, or gold once collected
//   effect-wheel:sectors=N     the lucky card's prize wheel with N wedges (1..12) from straight up
//   effect-counter:value=N     round number badge; N 0..99
//   map:NAME                   the map's pictures; harbour (a location background, any height), pier-broken,
//                              pier, lighthouse-dark, lighthouse-lit, boat-wreck, boat, market-ruin, market,
//                              cottage-ruin, cottage (each location object's before and after), marker and
//                              marker-minigame (the quest markers' pictures), fader (plain night blue),
//                              table-harbour, table-lanes, table-hill, table-point (a location's card table
//                              cloth); lanes, hill, point (the later locations' backgrounds, any height) and
//                              their objects before and after: well-broken, well, bridge-broken, bridge,
//                              bakery-ruin, bakery, workshop-ruin, workshop, chapel-silent, chapel,
//                              windmill-broken, windmill, orchard-fallen, orchard, barn-ruin, barn,
//                              greenhouse-broken, greenhouse, inn-ruin, inn, stairs-broken, stairs, mast-down,
//                              mast, boathouse-ruin, boathouse, bandstand-ruin, bandstand, lanterns-dark, lanterns
//   effect:NAME                duplicate, rope, flame, parrot, parrot-flight, parrot-carry, king-stamp,
//                              adding-card, adding-fan, lucky-card, wheel-arrow
//   minigame:NAME[;...]        the minigames' pictures: quay (the hidden-objects scene), find;find=F (lantern,
//                              anchor, bottle, shell, bell, compass), boat, boat-part;part=P[;ghost=1] (mast,
//                              rudder, plank, lifebuoy, lamp; ghost paints its outlined place), letter,
//                              ring;ring=N and ring-flash;ring=N (N 1..4, the centre first), ring-frame,
//                              tip, tip-dim, pointer, miss, glow
// The picture is painted at the catalogue entry's size. A recipe the kit can't read, or a value out
// of range, paints a neutral placeholder and logs one warning for that recipe. Painting is safe
// from several threads at once.
using Art.Painters;
using Art.Painters.Effects;
using Art.Painters.Minigames;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Art;

public sealed class ArtKit
{
    private readonly IGlyphSource font;
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);

    public ArtKit(IGlyphSource font) => this.font = font;

    public ArtImage Paint(SpriteCatalogEntry entry) => Paint(entry.Recipe, Math.Max(1, entry.Width), Math.Max(1, entry.Height));

    public ArtImage Paint(string recipeText, int width, int height)
    {
        var canvas = new ArtCanvas(width, height);
        if (!ArtRecipe.TryParse(recipeText, out var recipe, out var error))
        {
            Placeholder(canvas, recipeText, error);
        }
        else if (!TryPaint(canvas, recipe, out error))
        {
            Placeholder(canvas, recipeText, error);
        }
        return canvas.ToImage();
    }

    private bool TryPaint(ArtCanvas c, ArtRecipe r, out string error)
    {
        error = "";
        switch (r.Kind)
        {
            case "card-face":
                var suit = r.GetInt("suit", 0);
                var value = r.GetInt("value", 0);
                if (suit is < 1 or > 4 || value is < 1 or > 13) return Fail(out error, "card-face wants suit 1..4 and value 1..13");
                new CardFacePainter(font).Paint(c, suit, value);
                return true;
            case "card-wild":
                var wild = r.GetInt("value", -1);
                if (wild is < 0 or > 13) return Fail(out error, "card-wild wants value 0..13");
                new WildCardPainter(font).Paint(c, wild);
                return true;
            case "card-back":
                var style = r.GetInt("style", 1);
                if (style < 1 || style > CardBackPainter.StyleCount) return Fail(out error, $"card-back wants style 1..{CardBackPainter.StyleCount}");
                CardBackPainter.Paint(c, style);
                return true;
            case "table":
                if (!string.Equals(r.GetText("name", "felt"), "felt", StringComparison.OrdinalIgnoreCase)) return Fail(out error, "table knows only 'felt'");
                TablePainter.Paint(c);
                return true;
            case "panel":
                var panel = r.GetInt("style", 1);
                if (panel is < 1 or > 4) return Fail(out error, "panel wants style 1..4");
                PanelPainter.Paint(c, panel);
                return true;
            case "button":
                var color = r.GetText("color", r.GetText("name", "green"));
                if (!ButtonPainter.Colors.TryGetValue(color, out var rgba)) return Fail(out error, $"no button colour '{color}'");
                ButtonPainter.Paint(c, rgba);
                return true;
            case "character":
                var figure = r.GetText("name", "");
                var mood = r.GetText("mood", "common");
                if (!CharacterPainter.TryPaint(c, figure, mood)) return Fail(out error, $"no character '{figure}' in the mood '{mood}'");
                return true;
            case "icon":
                var name = r.GetText("name", "");
                if (!new IconPainter(font).TryPaint(c, name)) return Fail(out error, $"no icon '{name}'");
                return true;
            case "booster":
                var booster = r.GetText("name", "");
                if (!BoosterPainter.TryPaint(c, booster)) return Fail(out error, $"no booster picture '{booster}'");
                return true;
            case "shop":
                var shopKind = r.GetText("name", "");
                if (!ShopPainter.TryPaint(c, shopKind, r.GetText("item", ""), r.GetInt("size", 0)))
                    return Fail(out error, $"no shop picture '{shopKind}' (coins want size 1..{ShopPainter.CoinSizes})");
                return true;
            case "booster-show":
                var show = r.GetText("name", "");
                if (!BoosterShowPainter.TryPaint(c, show, r.GetInt("step", 1)))
                    return Fail(out error, $"no booster show picture '{show}' (smasher wants step 1..{BoosterShowPainter.SmasherSteps})");
                return true;
            case "dialogue":
                var picture = r.GetText("name", "");
                if (!DialoguePainter.TryPaint(c, picture)) return Fail(out error, $"no dialogue picture '{picture}'");
                return true;
            case "reward":
                var rewardPicture = r.GetText("name", "");
                if (!RewardPainter.TryPaint(c, rewardPicture)) return Fail(out error, $"no reward picture '{rewardPicture}'");
                return true;
            case "retention":
                var retentionPicture = r.GetText("name", "");
                if (!Art.Painters.Retention.RetentionPainter.TryPaint(c, retentionPicture)) return Fail(out error, $"no retention picture '{retentionPicture}'");
                return true;
            case "tutorial":
                var tutorialPicture = r.GetText("name", "");
                if (!Art.Painters.Tutorial.TutorialPainter.TryPaint(c, tutorialPicture)) return Fail(out error, $"no tutorial picture '{tutorialPicture}'");
                return true;
            case "card-plain":
                CardStock.PaintFace(c);
                return true;
            case "effect-lock":
            case "effect-shackle":
            case "effect-key":
                var kind = r.GetInt("kind", -1);
                if (kind < 0 || kind >= EffectPalette.KindCount) return Fail(out error, $"{r.Kind} wants kind 0..{EffectPalette.KindCount - 1}");
                if (r.Kind == "effect-lock") LockAndKeyPainter.LockPlate(c, kind);
                else if (r.Kind == "effect-shackle") LockAndKeyPainter.Shackle(c, kind);
                else LockAndKeyPainter.KeyPlate(c, kind);
                return true;
            case "effect-stamp-letter":
                var letter = r.GetText("letter", "").ToUpperInvariant();
                if (letter is not ("J" or "Q" or "K")) return Fail(out error, "effect-stamp-letter wants letter J, Q or K");
                new EffectPainter(font).StampLetter(c, letter, r.GetInt("collected", 0) != 0);
                return true;
            case "effect-wheel":
                var sectors = r.GetInt("sectors", 0);
                if (sectors is < 1 or > 12) return Fail(out error, "effect-wheel wants sectors 1..12");
                PrizeCardPainter.Wheel(c, sectors);
                return true;
            case "effect-counter":
                var number = r.GetInt("value", -1);
                if (number is < 0 or > 99) return Fail(out error, "effect-counter wants value 0..99");
                new EffectPainter(font).Counter(c, number);
                return true;
            case "minigame":
                return MinigamePainter.TryPaint(c, r, out error);
            case "effect":
                var effect = r.GetText("name", "");
                if (!new EffectPainter(font).TryPaint(c, effect)) return Fail(out error, $"no effect picture '{effect}'");
                return true;
            case "map":
                var part = r.GetText("name", "");
                if (!Art.Painters.Map.MapBackgroundPainter.TryPaint(c, part) && !Art.Painters.Map.MapPropPainter.TryPaint(c, part)
                    && !Art.Painters.Map.LocationTablePainter.TryPaint(c, part)
                    && !Art.Painters.Map.TownBackgroundPainter.TryPaint(c, part) && !Art.Painters.Map.TownPropPainter.TryPaint(c, part))
                    return Fail(out error, $"no map picture '{part}'");
                return true;
            default:
                return Fail(out error, $"no recipe kind '{r.Kind}'");
        }
    }

    private static bool Fail(out string error, string message)
    {
        error = message;
        return false;
    }

    private void Placeholder(ArtCanvas canvas, string recipe, string error)
    {
        bool first;
        lock (warned) first = warned.Add(recipe ?? "");
        if (first) Log.Warning($"Art kit: '{recipe}' can't be painted ({error}); drawing a placeholder.");
        PlaceholderPainter.Paint(canvas);
    }
}
