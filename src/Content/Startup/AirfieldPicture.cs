/*
 * Paints the airfield scene in code, from back to front, so that each layer hides the lower edge
 * of the one behind it. The Sprite property holds one painting, made when the class is
 * initialised, while the Draw overloads paint onto a canvas that the caller supplies, with a
 * choice of aircraft. Sky, hills, trees and props use picture coordinates directly. The field's
 * stripes and the runway go through Ground, which narrows them toward a shared vanishing level,
 * and LevelAt turns a distance into a height for the runway's dashes.
 */
using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Startup;

/// <summary>A club airfield on a summer morning. It is painted for 21:9, with everything that matters inside the middle 4:3.</summary>
internal static class AirfieldPicture
{
    /// <summary>
    /// At 1080 high, the middle 4:3 is 1440 wide and runs from x = 560 to x = 2000.
    /// </summary>
    private const int Width = 2560;
    private const int Height = 1080;
    private const float Middle = Width / 2f;
    /// <summary>
    /// The field starts here, 24 pixels below VanishingLevel, so strips of ground are still 24 /
    /// 364, or about 6.6 percent, of their full width at its far edge.
    /// </summary>
    private const float Horizon = 740f;

    // Lines on the ground meet a little above the edge of the field.
    private const float VanishingLevel = 716f;

    public static Sprite Sprite { get; } = Paint();

    private static Sprite Paint()
    {
        // It is never shown much smaller than it is painted, and mipmaps would only delay the game's first frame.
        var sprite = Art.Sprite("Airfield", Width, Height, Draw);
        sprite.Texture.Filter = TextureFilter.Smooth;
        return sprite;
    }

    public static void Draw(SKCanvas canvas) => Draw(canvas, Flyer.Propeller);

    /// <summary>
    /// The picture with a kind of aircraft over the field: a propeller airplane after a loop, a jet climbing away, or a rotorcraft in
    /// the hover.
    /// </summary>
    public static void Draw(SKCanvas canvas, Flyer flyer)
    {
        // The order matters: the hills run down to 750 and rely on the field, which starts at 740,
        // to cover their base.
        DrawSky(canvas);
        DrawHills(canvas);
        DrawField(canvas);
        DrawRunway(canvas);
        DrawTrees(canvas);
        DrawProps(canvas, flyer);
        // Both ends are the same colour and only the opacity changes, from 0 at 860 to 0.8 at the
        // bottom. The rectangle is 1080 high, so it runs off the canvas and is clipped.
        canvas.DrawRect(0f, 860f, Width, Height, Art.Gradient(860f, Height, Color.Hex(0x0B1B2A, 0f), Color.Hex(0x0B1B2A, 0.8f)));
    }

    private static void DrawSky(SKCanvas canvas)
    {
        var sky = Sketch.Gradient(0f, Horizon, 0x1557B0, 0x2C7FD2, 0x62B0E8, 0xBCE0EE, 0xFFE3B5);
        canvas.DrawRect(0f, 0f, Width, Horizon + 1f, sky);

        // The disc's lowest point is 622 + 52 = 674, and the far ridge stands at 666 there, so the
        // hills hide a sliver of the sun.
        var sun = new SKPoint(1440f, 622f);
        using var glow = Art.Fill(Color.White);
        // These colours carry alpha first. The last two share one tint, so the glow thins out
        // without changing hue, and it reaches zero at 460, the radius of the circle drawn with
        // it.
        glow.Shader = SKShader.CreateRadialGradient(
            sun, 460f, [new SKColor(0xF0FFF3CC), new SKColor(0x60FFE9B8), new SKColor(0x00FFE9B8)], [0f, 0.3f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(sun, 460f, glow);
        canvas.DrawCircle(sun, 52f, Art.Fill(Color.Hex(0xFFFDF2)));

        (float X, float Y, float Scale)[] clouds =
            [(170f, 470f, 1.3f), (520f, 250f, 0.95f), (1010f, 585f, 0.5f), (1960f, 330f, 1.15f), (2150f, 560f, 0.6f), (2440f, 210f, 0.8f)];
        foreach (var (x, y, scale) in clouds)
        {
            // Disposed at the end of each turn, so one cloud's placement does not carry over to
            // the next.
            using var place = canvas.Placed(x, y, scale);
            AirfieldProps.Cloud(canvas);
        }
    }

    private static void DrawHills(SKCanvas canvas)
    {
        canvas.Shape(
            "M0 640 130 578 240 625 420 540 520 600 610 572 780 655 900 622 1080 680 1240 655 1420 672 1560 630 1680 660 1860 575"
                + " 1960 622 2060 590 2200 645 2390 556 2560 630V750H0Z",
            Sketch.Gradient(540f, Horizon, 0x7FA6D2, 0xD5DAD2));
        canvas.Shape(
            "M0 680Q220 630 460 676T900 690 1330 706 1800 684 2200 680 2560 664V750H0Z",
            Sketch.Gradient(640f, Horizon, 0x6FA596, 0xB4CBA0));
        canvas.Shape("M0 716Q300 680 640 714T1280 732 1900 712 2560 706V750H0Z", 0x6FA868);
    }

    private static void DrawField(SKCanvas canvas)
    {
        canvas.DrawRect(0f, Horizon, Width, Height, Sketch.Gradient(Horizon, Height, 0xA9CD62, 0x62AA45, 0x35833C));
        // Each light band is 380 wide at the bottom edge with a gap of 380 after it. At the
        // horizon a band shrinks to about 25, so many more are needed there than the few that show
        // at the bottom.
        for (var stripe = -24; stripe < 24; stripe++)
        {
            Ground(canvas, stripe * 760f, (stripe + 0.5f) * 760f, Horizon, Height, Art.Fill(Color.Hex(0xF4FFB0, 0.1f)));
        }
    }

    private static void DrawRunway(SKCanvas canvas)
    {
        const float HalfWidth = 620f;
        var paint = Art.Fill(Color.Hex(0xFFFFFF, 0.88f));
        Ground(canvas, -HalfWidth, HalfWidth, Horizon, Height, Sketch.Gradient(Horizon, Height, 0xA7A5A4, 0x56617A, 0x39445A));
        Ground(canvas, -HalfWidth + 26f, -HalfWidth + 44f, Horizon, Height, paint);
        Ground(canvas, HalfWidth - 44f, HalfWidth - 26f, Horizon, Height, paint);
        // Dashes and gaps are both 0.55 long. The first runs from level 937 up to 881; the last
        // starts at distance 13.75 and ends at level 741, just short of the horizon. The farther
        // end is the higher one, so it is passed as the top.
        for (var distance = 1.65f; distance < 14f; distance += 1.1f)
        {
            Ground(canvas, -13f, 13f, LevelAt(distance + 0.55f), LevelAt(distance), paint);
        }
    }

    private static void DrawTrees(SKCanvas canvas)
    {
        var noise = new Noise(7);
        for (var x = 10f; x < Width; x += 21f)
        {
            // Neighbouring trees are 2.9 apart in the first noise, which varies them singly, but
            // only 0.13 apart in the second, which makes them swell and thin out in clumps.
            var size = 0.55f + (0.5f * noise.At(x * 0.137f, 0.5f)) + (0.5f * noise.At(x * 0.006f, 3.5f));
            if (MathF.Abs(x - Middle) > 170f && size > 0.45f)
            {
                // The cap lowers the trees toward the runway: 0.5 at 260 pixels from the middle,
                // and no cut to a size of 1 or less from 520 outward. It comes after the size
                // test, so trees beside the gap may be smaller than 0.45.
                using var place = canvas.Placed(x, Horizon + 6f, MathF.Min(size, MathF.Abs(x - Middle) / 520f));
                AirfieldProps.Tree(canvas, slender: noise.At(x * 0.31f, 7.5f) > 0.7f);
            }
        }
    }

    /// <summary>
    /// Array order is painting order, so a trail comes before its aircraft. Their positions are
    /// tied: the jet's exhaust, at -118 x 1.5 = -177 along its axis and tilted by -14 degrees,
    /// lands at about (978, 409), the origin of JetTrail. Move or scale one and the other must
    /// follow. Flyers other than Jet and Rotorcraft get the propeller airplane.
    /// </summary>
    private static void DrawProps(SKCanvas canvas, Flyer flyer)
    {
        (Action<SKCanvas> Draw, float X, float Y, float Scale, float Degrees)[] props =
        [
            (AirfieldProps.Hangar, 470f, 782f, 0.8f, 0f),
            (AirfieldProps.Hangar, 730f, 796f, 1f, 0f),
            (AirfieldProps.Tower, 950f, 782f, 1f, 0f),
            .. flyer switch
            {
                Flyer.Jet => [(AirfieldProps.JetTrail, 978f, 409f, 1f, 0f), (AirfieldProps.Jet, 1150f, 366f, 1.5f, -14f)],
                Flyer.Rotorcraft => [(AirfieldProps.Hovering, 1260f, 824f, 1f, 0f), (AirfieldProps.Helicopter, 1260f, 560f, 1.3f, 4f)],
                _ => ((Action<SKCanvas>, float, float, float, float)[])
                    [(AirfieldProps.SmokeTrail, 1010f, 408f, 1f, 0f), (AirfieldProps.Airplane, 1130f, 378f, 1.15f, -14f)],
            },
            (AirfieldProps.Windsock, 1680f, 880f, 1f, 0f),
        ];
        foreach (var (draw, x, y, scale, degrees) in props)
        {
            using var place = canvas.Placed(x, y, scale, degrees);
            draw(canvas);
        }
    }

    /// <summary>How far down the picture the ground is at a distance; the bottom edge is at distance 1.</summary>
    private static float LevelAt(float distance) => VanishingLevel + ((Height - VanishingLevel) / distance);

    /// <summary>Paints a strip of ground in perspective. Its sides are given where they cross the bottom edge, from the middle.</summary>
    private static void Ground(SKCanvas canvas, float left, float right, float top, float bottom, SKPaint paint)
    {
        // Sides scale with depth below VanishingLevel: a side of 620 is at x = 1900 on the bottom
        // edge and about 1321 at the horizon. The top must stay below that level, since above it
        // left and right would swap.
        SKPoint[] corners = [At(left, top), At(right, top), At(right, bottom), At(left, bottom)];
        // Path text needs a point as its decimal mark, so the numbers are formatted without regard
        // to the user's culture.
        canvas.Shape("M" + string.Join(' ', corners.Select(corner => FormattableString.Invariant($"{corner.X} {corner.Y}"))) + "Z", paint);

        static SKPoint At(float side, float level) => new(Middle + (side * (level - VanishingLevel) / (Height - VanishingLevel)), level);
    }
}
