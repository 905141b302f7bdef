/*
 * Draws the separate objects of the airfield scene as flat vector shapes. Each method paints in
 * its own local coordinates, where up is negative y, and leaves position, scale and tilt to the
 * canvas its caller has set up. Shapes are path strings that are filled or stroked, and gradients
 * run between two local heights. Within a method later shapes cover earlier ones, so the order of
 * calls decides what looks near and hides where parts join. The two trails share one helper, and
 * the windsock borrows its sock from the logo.
 */
using SkiaSharp;
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Startup;

/// <summary>The things in the airfield picture. Each is drawn about the origin: its foot, or its middle if it flies.</summary>
internal static class AirfieldProps
{
    private const uint Red = 0xE23B32;
    private const uint White = 0xFFFFFF;
    private const uint Slate = 0x2A3548;
    private const uint Glass = 0x2F6C9E;
    /// <summary>
    /// Laid on at 0.2 to 0.3 opacity, so the grass shows through.
    /// </summary>
    private const uint Shadow = 0x143C28;

    public static void Cloud(SKCanvas canvas)
    {
        // The arcs are relative and their vertical steps add up to zero, so closing the path draws
        // a flat base at y = 0. Changing one step shifts all that follow and tilts the base.
        canvas.Shape(
            "M-160 0a32 32 0 0 1 6-63 48 48 0 0 1 72-30 68 68 0 0 1 130-4 46 46 0 0 1 70 36 36 36 0 0 1 46 22 20 20 0 0 1 4 39Z",
            Sketch.Gradient(-110f, 0f, White, White, 0xCFE2F5));
        canvas.Shape(
            "M-110 0a30 30 0 0 1 40-36 42 42 0 0 1 80-6 32 32 0 0 1 54 16 20 20 0 0 1 30 26Z",
            Sketch.Gradient(-70f, 0f, White, 0xE6EFF9));
    }

    public static void Tree(SKCanvas canvas, bool slender)
    {
        var crown = slender
            ? "M0-84C14-62 16-14 8-4H-8C-16-14-14-62 0-84Z"
            : "M-16-3a15 15 0 0 1-4-27 20 20 0 1 1 39-2 16 16 0 0 1-3 29Z";
        // The u suffixes make the conditional a uint. Without them it would be an int, which does
        // not convert to uint by itself.
        canvas.Shape(crown, Sketch.Gradient(-60f, 0f, slender ? 0x3E8757u : 0x5A9E55u, 0x2C6B4A));
    }

    public static void Hangar(SKCanvas canvas)
    {
        canvas.Shape("M-130 0H130L96 18H-190Z", Shadow, 0.22f);
        // A quadratic curve peaks halfway to its control point, so the roof tops out at (-52 -
        // 158) / 2 = -105, where the gradient starts. The red trim peaks at -105 too.
        canvas.Shape("M-130 0V-52Q0-158 130-52V0Z", Sketch.Gradient(-105f, 0f, 0xF7F3EA, 0xD3D6DC));
        canvas.Lines("M-134-50Q0-160 134-50", Red, 10f);
        canvas.Shape("M-96 0V-56H96V0Z", 0xA9B4C4);
        // The dark opening covers the middle 96 of the 192-wide doors, leaving a 48-wide leaf on
        // each side; the seams at 72 run down the middle of each leaf.
        canvas.Shape("M-48 0V-56H48V0Z", Slate);
        canvas.Lines("M-72-2V-54M72-2V-54", 0x8794A8, 2f);
        canvas.DrawCircle(0f, -77f, 9f, Art.Fill(Color.Hex(Glass)));
    }

    public static void Tower(SKCanvas canvas)
    {
        canvas.Shape("M-24 0H24L-20 22H-84Z", Shadow, 0.22f);
        canvas.Shape("M-24 0-18-112H18L24 0Z", 0xF1EEE6);
        // The bands follow the shaft's taper, from 24 at the foot to 18 at height 112: at height
        // 32 the half-width is 24 - 6 x 32 / 112 = 22.3. Change the shaft and these corners must
        // be worked out again.
        canvas.Shape("M-22.3-32-20.7-62H20.7L22.3-32ZM-19.3-88-18-112H18L19.3-88Z", Red);
        // A faint strip down the left side shades the shaft, so it has to follow the bands to
        // darken them too.
        canvas.Shape("M-24 0-18-112H-6L-8 0Z", Slate, 0.12f);
        canvas.Shape("M-28-118-36-150H36L28-118Z", Sketch.Gradient(-150f, -118f, Glass, 0x8CCBEA));
        canvas.Lines("M-32-115H32M-39-152H39", White, 7f);
        canvas.Lines("M-10-118-12-150M10-118 12-150M0-154V-184", White, 2.5f);
    }

    /// <summary>Ends at the origin, after a loop.</summary>
    public static void SmokeTrail(SKCanvas canvas) =>
        FadingTrail(canvas, 11f, new SKPoint(-760f, 0f), 230, "M-760 150C-560 160-330 150-240 70-160 0-210-90-280-84-360-76-370 30-290 56-210 80-100 26 0 2");

    public static void Airplane(SKCanvas canvas)
    {
        const string Fuselage = "M96-8Q70-16 46-15L24-33H-14Q-40-16-98-9L-100 0Q-20 22 50 20 84 19 96 8Z";
        // The far wing goes first, so that the fuselage hides its root.
        canvas.Shape("M30-32 50-52Q34-58 14-54L-12-32Z", 0xB92A27);
        canvas.Lines("M22 18 28 38M74 16 77 37", Slate, 3.5f);
        canvas.DrawCircle(28f, 41f, 9f, Art.Fill(Color.Hex(Slate)));
        canvas.DrawCircle(77f, 40f, 7.5f, Art.Fill(Color.Hex(Slate)));
        // Painted after the wheels, so the fairings cover their upper halves and only the bottoms
        // show.
        canvas.Shape("M10 38Q26 26 42 37 42 42 36 42H14ZM62 37Q76 27 89 36 89 41 84 41H66Z", Red);
        canvas.Shape("M-62-12Q-80-22-92-52H-108L-100-4Z", Red);
        canvas.Lines("M-91-38H-103", White, 4f);
        canvas.Shape(Fuselage, Sketch.Gradient(-20f, 22f, White, White, 0xC3D0E2));
        canvas.Shape("M96-8Q82-12 68-14 62-2 40-1L-99-5V-2L40 8Q66 10 74 17 90 14 96 8Z", Red);
        // Two panes, with a gap from x = 8 to x = 13 that leaves the fuselage showing as a pillar.
        canvas.Shape("M44-14 25-29H13V-12ZM8-29H-10Q-18-22-30-16L8-12Z", Glass);
        canvas.Shape("M-72-6-86 8H-104L-98-6Z", 0xB92A27);
        // The strut comes before the near wing, which covers its upper end.
        canvas.Lines("M22 14 2-24", 0x93A3BA, 3f);
        canvas.Shape("M32-34Q28-39 14-39L-16-34-44-20-4-20Q12-22 32-34Z", Red);
        canvas.Shape("M-33-25.5 19-27 9-23-40-22Z", White);
        // A tall, thin, see-through oval stands for the spinning propeller seen almost edge-on;
        // the spinner is painted over its middle.
        canvas.DrawOval(101f, 0f, 5f, 40f, Art.Fill(Color.Hex(White, 0.4f)));
        canvas.Shape("M96-7Q108-5 113 0 108 5 96 7Z", 0xFFC83D);
    }

    /// <summary>Ends at the origin, where a jet's engine is.</summary>
    public static void JetTrail(SKCanvas canvas) => FadingTrail(canvas, 7f, new SKPoint(-820f, 150f), 210, "M-820 150Q-420 96 0 0");

    /// <summary>A white trail along a path that ends at the origin, fading out toward where it began.</summary>
    private static void FadingTrail(SKCanvas canvas, float width, SKPoint start, byte alpha, string path)
    {
        using var trail = Art.Stroke(Color.White, width);
        // The fade follows the straight line from start to the origin, not the path. In the smoke
        // trail that line is level, so opacity depends on x alone: at -380 it is half of 230,
        // wherever the loop passes.
        trail.Shader = SKShader.CreateLinearGradient(
            start, SKPoint.Empty, [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(alpha)], SKShaderTileMode.Clamp);
        // The paint is a stroke, so the open path is drawn as a line and not filled.
        canvas.Shape(path, trail);
    }

    /// <summary>The shadow of a rotorcraft hovering low, and the grass flattened round it.</summary>
    public static void Hovering(SKCanvas canvas)
    {
        canvas.DrawOval(0f, 0f, 210f, 22f, Art.Fill(Color.Hex(0xF4FFB0, 0.14f)));
        canvas.DrawOval(0f, 0f, 130f, 12f, Art.Fill(Color.Hex(Shadow, 0.3f)));
    }

    /// <summary>A swept-wing jet, nose to the right, drawn about its middle.</summary>
    public static void Jet(SKCanvas canvas)
    {
        // Both lower surfaces start at y = 4, inside the body painted later, so their roots do not
        // show.
        canvas.Shape("M34 4-46 40H-76L-24 4Z", 0x8A97AA);
        canvas.Shape("M-70 4-104 20H-122L-98 4Z", 0x8A97AA);
        canvas.Shape("M-58-10-96-62H-114L-104-8Z", Sketch.Gradient(-62f, -8f, 0xC9D2DE, 0x9AA7B8));
        canvas.Shape("M-88-40-100-56H-112L-106-40Z", Red);
        canvas.Shape(
            "M118 0Q96-9 62-13L-30-15-96-11-110-6V7L-30 11 62 9Q96 6 118 0Z",
            Sketch.Gradient(-15f, 11f, White, 0xE8EDF3, 0xAEBBCB));
        canvas.Shape("M112 1Q92 4 62 5L-30 7-108 4V1L-30 2 62 0Q92 0 112 1Z", Red);
        canvas.Shape("M66-12Q52-28 26-26L8-14Z", Sketch.Gradient(-28f, -12f, 0x8CCBEA, Glass));
        canvas.Shape("M24-2H4V7H24Z", Slate, 0.7f);
        canvas.Shape("M34 4 6 24H-12L-2 4Z", 0xA9B4C4);
        canvas.DrawOval(-112f, 0f, 5f, 8f, Art.Fill(Color.Hex(Slate)));
        // Centred at -118, the point that meets the end of JetTrail once the jet is placed. Moving
        // it breaks that join.
        canvas.DrawOval(-118f, 0f, 8f, 5f, Art.Fill(Color.Hex(0xFFC83D, 0.8f)));
    }

    /// <summary>A light helicopter in the hover, nose to the right, drawn about its cabin.</summary>
    public static void Helicopter(SKCanvas canvas)
    {
        // The boom reaches x = -36, under the cabin painted later, which hides the joint.
        canvas.Shape("M-36-16-176-12V-3L-36 6Z", Sketch.Gradient(-16f, 6f, White, 0xC3D0E2));
        canvas.Shape("M-164-10-184-48H-196L-186-4Z", Red);
        canvas.Shape("M-150-6-172 8H-184L-166-6Z", 0xB92A27);
        canvas.DrawCircle(-186f, -14f, 20f, Art.Fill(Color.Hex(White, 0.3f)));
        // One blade across the disc: from -34 to 6 is centred on -14 and 40 long, the same centre
        // and diameter as the circle above.
        canvas.Lines("M-186-34V6", Slate, 3f);
        canvas.Lines("M-24 22-30 44M48 22 54 44M-52 44H74Q86 44 90 34", Slate, 4.5f);
        canvas.Shape(
            "M82 14Q84-18 50-34L-14-38Q-40-36-46-12L-44 12Q-8 26 60 24 80 22 82 14Z",
            Sketch.Gradient(-38f, 24f, White, White, 0xC3D0E2));
        canvas.Shape("M82 12Q70 18 40 18L-44 8V2L40 10Q66 10 82 6Z", Red);
        canvas.Shape("M78 6Q78-18 50-30L26-32V6Z", Sketch.Gradient(-32f, 6f, 0x8CCBEA, Glass));
        canvas.Shape("M18-32H-14V0H18Z", Glass, 0.85f);
        canvas.Shape("M-8-38-6-52H10L12-38Z", Slate);
        canvas.DrawOval(2f, -54f, 210f, 8f, Art.Fill(Color.Hex(White, 0.35f)));
        // The blade's ends average to (2, -54), the centre of both the disc and the hub, so all
        // three have to move together. The hub is painted last to cover the crossing.
        canvas.Lines("M-150-56 154-52", Slate, 4f, 0.8f);
        canvas.DrawCircle(2f, -54f, 6f, Art.Fill(Color.Hex(Slate)));
    }

    public static void Windsock(SKCanvas canvas)
    {
        canvas.Shape("M-8 0H8L-150 62H-178Z", Shadow, 0.2f);
        canvas.DrawOval(0f, 0f, 34f, 9f, Art.Fill(Color.Hex(0xD9DCD6)));
        canvas.Lines("M0-4V-452", 0xF6F7FA, 12f);
        // Each band is 60 tall with 60 between them, and 12 wide to match the stroke of the mast.
        canvas.Shape("M-6-60v-60h12v60ZM-6-180v-60h12v60Z", Red);
        // Four wide and centred on x = -4, this shades only the left third of the mast, bands
        // included.
        canvas.Lines("M-4-4V-450", Slate, 4f, 0.16f);
        canvas.DrawCircle(0f, -458f, 11f, Art.Fill(Theme.Accent));
        canvas.Lines("M4-400 42-452M4-400 38-348M4-400H30", White, 2.5f);
        // The sock is drawn in far smaller units, hence the scale of 255. Its origin is set at the
        // ends of the three lines that hold it out from the mast.
        using var place = canvas.Placed(44f, -400f, 255f);
        Logo.DrawSock(canvas);
    }
}
