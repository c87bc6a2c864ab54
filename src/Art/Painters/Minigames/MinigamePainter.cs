// Paints the minigames' pictures by name ("minigame:NAME[;...]"): the hidden-objects quay and its
// finds, the items-build boat, its parts and their outlined places, the note's paper, the picture
// puzzle's rings, their flashes and frame, and the shared bits (tip button, pointer, miss marker, glow).
namespace Art.Painters.Minigames;

public static class MinigamePainter
{
    /// <summary>Paints the named picture; false (with why) for a name or parameter it doesn't know.</summary>
    public static bool TryPaint(ArtCanvas c, ArtRecipe r, out string error)
    {
        error = "";
        var name = r.GetText("name", "").ToLowerInvariant();
        switch (name)
        {
            case "quay":
                HarbourQuayPainter.Paint(c);
                return true;
            case "find":
                var find = r.GetText("find", "");
                if (HarbourFinds.TryPaint(c, find)) return true;
                error = $"minigame:find knows {string.Join(", ", HarbourFinds.Names)}, not '{find}'";
                return false;
            case "boat":
                BoatRepairPainter.PaintBoat(c);
                return true;
            case "boat-part":
                var part = r.GetText("part", "");
                if (BoatRepairPainter.TryPaintPart(c, part, r.GetInt("ghost", 0) != 0)) return true;
                error = $"minigame:boat-part knows {string.Join(", ", BoatRepairPainter.Parts.Keys)}, not '{part}'";
                return false;
            case "letter":
                LetterPainter.Paint(c);
                return true;
            case "ring":
            case "ring-flash":
                var ring = r.GetInt("ring", 0);
                if (name == "ring" ? LighthouseRingsPainter.TryPaintRing(c, ring) : LighthouseRingsPainter.TryPaintFlash(c, ring)) return true;
                error = $"minigame:{name} wants ring 1..{LighthouseRingsPainter.RingCount}";
                return false;
            case "ring-frame":
                LighthouseRingsPainter.PaintFrame(c);
                return true;
            default:
                if (MinigameBitsPainter.TryPaint(c, name)) return true;
                error = $"no minigame picture '{name}'";
                return false;
        }
    }
}
