using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>Sets out the flying club beside the apron, and the markers along the runway.</summary>
internal sealed class AirfieldProps(Airfield airfield, Landscape land, int side)
{
    private const float Edge = (Airfield.RunwayWidth / 2) + 2.5f;
    private const float MarkerSpacing = 31;

    /// <summary>The sun's height, in degrees, from which the runway lamps look as they do in full day.</summary>
    private const float FullDaylight = 20;

    /// <summary>The sizes of a lamp's glow in full day and at dusk, and how bright its colour shows by day.</summary>
    private const float DayGlow = 1.3f;
    private const float DuskGlow = 4;
    private const float DayBrightness = 0.55f;
    private const float PoolOfLight = 0.45f;

    private static readonly Color[] CarColors =
        [Color.Hex(0xC83228), Color.Hex(0xF0F0EC), Color.Hex(0x2C5CA8), Color.Hex(0xE8B830), Color.Hex(0x3C444C), Color.Hex(0x3C8460)];

    public void Lay()
    {
        LayClub();
        LayMarkers();
        Stand(new Vector2(30, 32), 0, PropModels.Windsock);
        Stand(new Vector2(34, 330), 0, PropModels.Windsock);
        if (airfield.Weeds is { } weeds)
        {
            for (int i = 0; i < 420; i++)
            {
                float aside = Edge - 1 + (60 * MathF.Pow(land.Dice.Range(0, 1), 2.5f));
                var spot = new Vector2(i % 2 == 0 ? aside : -aside, land.Dice.Range(-110, 240));
                if (spot.X * side < 0 || spot.Y < RunwayArt.Apron.Y || spot.Y > RunwayArt.Apron.Max.Y)
                {
                    land.Plants.Add(new Plant(weeds, spot.Raised(), weeds.Height * land.Dice.Range(0.5f, 1.1f)));
                }
            }
        }
    }

    private void LayClub()
    {
        float back = RunwayArt.Apron.Max.X;
        Color gravel = Color.Lerp(airfield.Verge, Color.Hex(0xC4B89C), 0.8f);
        land.Ground.Fill(GroundLayer.Roads, gravel, Plan.Rectangle(Sided(new(back + 12, 35)), new Vector2(28, 116)), 2);
        land.Ground.Fill(GroundLayer.Roads, gravel, Plan.Rectangle(Sided(new(back + 6, -46)), new Vector2(18, 48)), 2);
        Vector2[] drive = [Sided(new(back + 8, -60)), Sided(new(back + 14, -120)), Sided(new(190, -150))];
        land.Ground.Line(GroundLayer.Roads, gravel, Plan.Smoothed(drive), width: 6);

        Stand(new Vector2(back + 11, 74), 90, mesh => PropModels.Hangar(mesh, airfield.Accent), new Vector3(24, 6, 20));
        Stand(new Vector2(back + 11, 46), 90, mesh => PropModels.Hangar(mesh, Color.Hex(0x8E9CA6)), new Vector3(24, 6, 20));
        Stand(new Vector2(back + 9, 8), 90, mesh => PropModels.Clubhouse(mesh, airfield.Accent), new Vector3(26, 6, 9));
        for (int i = 0; i < 7; i++)
        {
            Color color = CarColors[i % CarColors.Length];
            var bay = new Vector2(back + 3, -26 - (5.5f * i));
            Stand(bay, 90 + land.Dice.Range(-5, 5), mesh => PropModels.Car(mesh, color), new Vector3(2, 1.3f, 4.4f));
        }

        for (int i = 0; i < 6; i++)
        {
            Color color = i % 2 == 0 ? airfield.Accent : CarColors[2 + (i / 2 % 2)];
            var spot = new Vector2(54 + land.Dice.Range(0, 5), i < 3 ? -38 - (13 * i) : 68 + (13 * i));
            Stand(spot, land.Dice.Range(-8, 8), mesh => PropModels.Tent(mesh, color), new Vector3(6, 3, 6));
            Stand(spot with { X = 47, Y = spot.Y + 6 }, 0, mesh => PropModels.Flag(mesh, color));
        }

        Stand(new Vector2(45, -74), 0, mesh => PropModels.Fence(mesh, 50));
        Stand(new Vector2(45, 94), 0, mesh => PropModels.Fence(mesh, 55));
    }

    private void LayMarkers()
    {
        // A lamp seen in daylight is a bright point on its fitting; only as the sun goes down does its glow spread.
        float dusk = Math.Clamp(1 - (land.Location.Weather.SunElevation / FullDaylight), 0, 1);
        float glow = float.Lerp(DayGlow, DuskGlow, dusk);
        Species Lamp(uint rgb) => Species.Lamp(Color.Lerp(Color.Hex(rgb).Shaded(DayBrightness), Color.Hex(rgb), dusk), glow);
        (Species white, Species green, Species red) = (Lamp(0xFFD68C), Lamp(0x46FF86), Lamp(0xFF4632));
        for (float y = Airfield.RunwayStart; y <= Airfield.RunwayEnd; y += MarkerSpacing)
        {
            Mark(new Vector2(-Edge, y), white, dusk);
            Mark(new Vector2(Edge, y), white, dusk);
        }

        for (float x = -15; x <= 15; x += 6)
        {
            Mark(new Vector2(x, Airfield.RunwayStart - 4), green, dusk);
            Mark(new Vector2(x, Airfield.RunwayEnd + 4), red, dusk);
        }
    }

    /// <summary>A lamp on its fitting where the runway is lit, else a cone.</summary>
    private void Mark(Vector2 spot, Species lamp, float dusk)
    {
        if (!airfield.Lit)
        {
            land.Structures.Add(spot.Raised(), 0, PropModels.Cone);
            return;
        }

        land.Plants.Add(new Plant(lamp, spot.Raised(PropModels.LensHeight), lamp.Height));
        land.Ground.Fill(GroundLayer.Shadows, lamp.Leaf.WithAlpha(PoolOfLight * dusk), Plan.Rectangle(spot, new Vector2(lamp.Height)), 2);
        Color lens = Color.Lerp(lamp.Leaf, Color.White, 0.5f);
        land.Structures.Add(spot.Raised(), 0, mesh => PropModels.EdgeLight(mesh, lens));
    }

    private Vector2 Sided(Vector2 spot) => spot with { X = spot.X * side };

    /// <summary>Places a prop as if the apron were on the right. One that has a size throws a shadow.</summary>
    private void Stand(Vector2 spot, float heading, Action<MeshBuilder> model, Vector3? size = null)
    {
        land.Structures.Add(Sided(spot).Raised(), heading * side, model);
        if (size is { } bulk)
        {
            land.CastShadow(Plan.Rectangle(Sided(spot), new Vector2(bulk.X, bulk.Z), heading * side), bulk.Y);
        }
    }
}
