// The player's dog, sitting and facing out on the characters' 160 by 220 grid: a tan coat with a
// cream chest and muzzle, dark floppy ears, a red collar with a gold tag and a curled tail. Happy
// shows closed eyes and a tongue, sad drooping ears and brows, angry knitted brows and bared teeth.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Draws the dog from back to front through the caller's IconFrame, which sets its place and size.
/// The shadow, tail, body, legs, collar and head are the same in each mood. Mood then lowers the
/// ears when sad and selects the mouth, eyes and brows in the switch, where an unlisted mood gets
/// the plain open-eyed face. Eye is shared by the faces with open eyes. The left and right features
/// mirror about x 80, so a change on one side needs its counterpart.
/// </summary>
public static class DogPainter
{
    private static readonly Vector4 Coat = Rgba.Hex("#C98B4F");
    private static readonly Vector4 CoatDark = Rgba.Hex("#8A5A2E");
    private static readonly Vector4 Cream = Rgba.Hex("#F5E3C4");
    private static readonly Vector4 Ear = Rgba.Hex("#6B4023");
    private static readonly Vector4 Ink = Rgba.Hex("#2A1B10");

    public static void Paint(ArtCanvas c, IconFrame f, Mood mood)
    {
        c.Fill(new EllipseShape(f.P(80, 212), f.L(56), f.L(7)), new Vector4(0, 0, 0, 0.3f), softness: f.L(5));
        // tail curling up on the right
        c.Fill(new ArcShape(f.P(128, 176), f.L(18), 250, 430, f.L(7)), CoatDark);
        // haunches and body
        var body = new EllipseShape(f.P(80, 168), f.L(46), f.L(42)).Union(new EllipseShape(f.P(80, 128), f.L(32), f.L(34)));
        c.Fill(body.Move(new Vector2(0, f.L(3))), new Vector4(0, 0, 0, 0.22f), softness: f.L(4));
        c.Fill(body, LinearGradientPaint.Vertical(f.P(0, 96).Y, f.P(0, 210).Y, Rgba.Lighten(Coat, 0.1f), Rgba.Darken(Coat, 0.2f)));
        c.Fill(body.Grow(-0.5f).Outline(f.L(2.2f)), Rgba.Darken(CoatDark, 0.3f));
        foreach (var x in new[] { 42f, 118f }) c.Fill(new EllipseShape(f.P(x, 196), f.L(18), f.L(10)), Rgba.Darken(Coat, 0.12f));
        // chest
        c.Fill(new EllipseShape(f.P(80, 140), f.L(18), f.L(26)), Cream);
        // front legs and paws
        foreach (var x in new[] { 66f, 94f })
        {
            // The leg's round end is covered by the paw, so the paw must come second.
            c.Fill(new CapsuleShape(f.P(x, 146), f.P(x, 196), f.L(9)), Rgba.Lighten(Coat, 0.05f));
            c.Fill(new EllipseShape(f.P(x, 202), f.L(12), f.L(7)), Cream);
            c.Fill(new EllipseShape(f.P(x, 202), f.L(12), f.L(7)).Outline(f.L(1.4f)), Rgba.Darken(CoatDark, 0.2f));
        }
        // collar and tag
        c.Fill(new RoundedRectShape(f.P(52, 108).X, f.P(0, 108).Y, f.P(108, 0).X, f.P(0, 118).Y, f.L(5)), Rgba.Hex("#C8283A"));
        c.Fill(new CircleShape(f.P(80, 124), f.L(6.5f)), new RadialGradientPaint(f.P(78, 122), f.L(8), Rgba.Hex("#FFF0A0"), Rgba.Hex("#D49A22")));
        c.Fill(new CircleShape(f.P(80, 124), f.L(6.5f)).Outline(f.L(1.2f)), Rgba.Hex("#8C6010"));
        // head
        var head = new EllipseShape(f.P(80, 74), f.L(38), f.L(34));
        c.Fill(head, new RadialGradientPaint(f.P(70, 60), f.L(50), Rgba.Lighten(Coat, 0.15f), Rgba.Darken(Coat, 0.1f)));
        c.Fill(head.Outline(f.L(2)), Rgba.Darken(CoatDark, 0.3f));
        // ears: floppy, lower when sad
        var droop = mood == Mood.Sad ? 12f : 0f;
        foreach (var (x, tilt) in new[] { (40f, 18f), (120f, -18f) })
        {
            // The ear turns about a fixed point near its top, so its lower end swings outwards.
            // When sad, the left tilt goes from 18 to 30 degrees and the right from -18 to -30;
            // the test on x picks the sign for the side.
            var ear = new EllipseShape(f.P(x, 78 + droop), f.L(13), f.L(30)).Rotate(tilt + (x < 80 ? droop : -droop), f.P(x, 52));
            c.Fill(ear, LinearGradientPaint.Vertical(f.P(0, 50).Y, f.P(0, 112).Y, Rgba.Lighten(Ear, 0.1f), Rgba.Darken(Ear, 0.2f)));
        }
        // muzzle, nose and mouth
        c.Fill(new EllipseShape(f.P(80, 92), f.L(22), f.L(15)), Cream);
        c.Fill(new EllipseShape(f.P(80, 84), f.L(8), f.L(6)), Ink);
        c.Fill(new EllipseShape(f.P(77, 82), f.L(3), f.L(1.6f)), new Vector4(1, 1, 1, 0.5f), softness: f.L(1));
        // Joins the nose to the mouth: the two mouth arcs used for the happy and default faces
        // meet near (80, 94), close to its lower end.
        c.Fill(new CapsuleShape(f.P(80, 89), f.P(80, 95), f.L(1.2f)), Ink);
        switch (mood)
        {
            case Mood.Happy:
                // The tongue comes before the mouth arcs so that they stay visible across it.
                c.Fill(new EllipseShape(f.P(80, 104), f.L(7), f.L(9)), Rgba.Hex("#E8707A"));
                c.Fill(new CapsuleShape(f.P(80, 99), f.P(80, 109), f.L(0.8f)), Rgba.Hex("#B34A55"));
                c.Fill(new ArcShape(f.P(73, 93), f.L(7), 10, 120, f.L(1.5f)), Ink);
                c.Fill(new ArcShape(f.P(87, 93), f.L(7), 60, 170, f.L(1.5f)), Ink);
                // Only the upper part of a circle is drawn, which reads as a closed, smiling eye.
                foreach (var x in new[] { 66f, 94f }) c.Fill(new ArcShape(f.P(x, 70), f.L(5.5f), 200, 340, f.L(2.4f)), Ink);
                break;
            case Mood.Sad:
                // The upper part of a circle curves downwards at the ends, giving a frown just
                // under the nose line.
                c.Fill(new ArcShape(f.P(80, 104), f.L(8), 215, 325, f.L(1.5f)), Ink);
                foreach (var x in new[] { 66f, 94f }) Eye(c, f, x, 4.5f);
                // Sad brows are higher at their inner ends, 56 against 60; the angry ones below
                // slope the other way, 62 inside against 56 outside.
                c.Fill(new CapsuleShape(f.P(59, 60), f.P(70, 56), f.L(1.6f)), CoatDark);
                c.Fill(new CapsuleShape(f.P(90, 56), f.P(101, 60), f.L(1.6f)), CoatDark);
                break;
            case Mood.Angry:
                c.Fill(new RoundedRectShape(f.P(70, 97).X, f.P(0, 97).Y, f.P(90, 0).X, f.P(0, 103).Y, f.L(2)), Rgba.White);
                c.Fill(new RoundedRectShape(f.P(70, 97).X, f.P(0, 97).Y, f.P(90, 0).X, f.P(0, 103).Y, f.L(2)).Outline(f.L(1.2f)), Ink);
                foreach (var x in new[] { 66f, 94f }) Eye(c, f, x, 4.5f);
                c.Fill(new CapsuleShape(f.P(58, 56), f.P(72, 62), f.L(2)), CoatDark);
                c.Fill(new CapsuleShape(f.P(88, 62), f.P(102, 56), f.L(2)), CoatDark);
                break;
            default:
                c.Fill(new ArcShape(f.P(73, 93), f.L(7), 10, 120, f.L(1.5f)), Ink);
                c.Fill(new ArcShape(f.P(87, 93), f.L(7), 60, 170, f.L(1.5f)), Ink);
                // Eyes are a little larger here, 5.5 against 4.5 in the sad and angry faces.
                foreach (var x in new[] { 66f, 94f }) Eye(c, f, x, 5.5f);
                break;
        }
    }

    private static void Eye(ArtCanvas c, IconFrame f, float x, float radius)
    {
        c.Fill(new CircleShape(f.P(x, 68), f.L(radius)), Ink);
        // The glint moves up and left by 0.35 of the radius in both eyes, as if lit from one side.
        // It scales with the eye and stays inside it, reaching about 0.85 of the radius.
        c.Fill(new CircleShape(f.P(x - radius * 0.35f, 68 - radius * 0.35f), f.L(radius * 0.35f)), Rgba.White);
    }
}
