/*
 * Draws small scenes through Renderer and checks the pixels, draw counts and device resources that
 * result. A typical test places squares before the inherited Camera, draws with CaptureScreen,
 * Drawing.Capture or DrawFrame, and compares colours at points given as fractions of the picture
 * from its top left. A square's size is half its edge, so one whose size equals its distance just
 * fills a 90 degree view. Tests about freeing let resources age by drawing frames.
 */
using Windsock.Desktop;

namespace Windsock.Tests;

public sealed class RendererTests : DrawingTest
{
    private const int LevelWithoutSmoothing = 1;

    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// One odd quadrant tells the mistakes apart: upside down, the red lands at the bottom left,
    /// and mirrored at the top right.
    /// </summary>
    private static readonly Texture RedTopLeft = Texture.Generate("Corner", 8, 8, (u, v) => u < 0.5f && v < 0.5f ? Color.Red : Blue);

    [Fact]
    public void APictureStaysUprightOnTheScreenThroughARenderTextureAndInAFile()
    {
        AddSquare(new Vector3(0, 0, 2), 2, new Material("Picture", Shading.Unlit) { MainTexture = RedTopLeft });
        Texture direct = Renderer.CaptureScreen();
        Texture filed = Png.Decode("File", Png.Encode(Drawing.Capture(Camera, 32, 32)))!;

        // The camera has to fill its target before Monitor stands in front of it, and is then
        // switched off so that only Viewer draws to the screen. Monitor fills Viewer's view, so
        // the quadrants land on the same fractions as before.
        Camera.Target = new RenderTexture("Target", Side, Side);
        Renderer.DrawTargets();
        Camera.Enabled = false;
        AddSquare(new Vector3(0, 0, 1), 1, new Material("Monitor", Shading.Unlit) { MainTexture = Camera.Target });
        new SceneObject("Viewer").Add(new Camera { FieldOfView = 90 });

        foreach (Texture picture in (Texture[])[direct, filed, Renderer.CaptureScreen()])
        {
            AssertColor(Color.Red, picture, 0.25f, 0.25f);
            AssertColor(Blue, picture, 0.75f, 0.25f);
            AssertColor(Blue, picture, 0.25f, 0.75f);
        }
    }

    [Theory]
    [InlineData(0.2f, 0.001f)]
    [InlineData(500, 0.01f)]
    [InlineData(40_000, 1)]
    public void TheNearerOfTwoCloseSurfacesShowsFromCockpitToHorizon(float distance, float gap)
    {
        (Camera.Near, Camera.Far) = (0.1f, 50_000);
        AddSquare(new Vector3(0, 0, distance), distance, Flat(Color.Green));
        // Red is drawn after green, so only the depth test can keep green on top. Even 40,000
        // away, with the near plane at 0.1, depth must tell a gap of 1 apart.
        AddSquare(new Vector3(0, 0, distance + gap), distance, Flat(Color.Red)).Material!.DrawOrder = 1;
        AssertColor(Color.Green, Renderer.CaptureScreen());
    }

    [Fact]
    public void SeeThroughThingsBlendFromFarToNearAndKeepTheirAlphaInACapture()
    {
        // The nearer square is added first, so the order of adding would blend wrongly. From far
        // to near over black, blue leaves (0, 0, 0.5) and red then gives (0.5, 0, 0.25).
        AddSquare(new Vector3(0, 0, 2), 2, Flat(Color.Red.WithAlpha(0.5f)));
        AddSquare(new Vector3(0, 0, 3), 3, Flat(Blue.WithAlpha(0.5f)));
        AssertColor(new Color(0.5f, 0, 0.25f), Renderer.CaptureScreen());

        // Over a clear background the alpha is 0.5 + 0.5 × 0.5 = 0.75. The capture holds straight
        // alpha, so (0.5, 0, 0.25) is divided by 0.75.
        Camera.Background = Color.Clear;
        AssertColor(new Color(2 / 3f, 0, 1 / 3f, 0.75f), Drawing.Capture(Camera, 16, 16));
    }

    [Fact]
    public void BacksAreHiddenEvenOnAMirroredObjectAndWhatIsOutOfViewIsNotSent()
    {
        Quality.Level = LevelWithoutSmoothing;
        AddSquare(new Vector3(0, 0, 2), 2, Flat(Color.Red)).Transform.Euler = new Vector3(0, 180, 0);
        // A negative scale reverses the winding of the triangles, so the hidden side has to be
        // swapped for a mirrored object or this front would vanish.
        AddSquare(new Vector3(0, 0, 3), 3, Flat(Color.Green)).Transform.LocalScale = new Vector3(-3, 3, 3);
        AddSquare(new Vector3(0, 0, -3), 1, Flat(Blue));
        AddSquare(new Vector3(9, 0, 3), 1, Flat(Blue));
        AssertColor(Color.Green, Renderer.CaptureScreen());
        // The red square is still sent, although only its back faces the eye. The blue ones are
        // not: one lies behind the eye, the other spans x from 8 to 10 where the view ends at 3.
        Assert.Equal(new DrawCounts(Draws: 2, Triangles: 4), Renderer.LastFrame);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void ALaterCameraDrawsItsOwnLayersOverItsOwnPartOfTheScreen(int level)
    {
        Quality.Level = level;
        Camera.LayerMask = LayerMask.Except(Layers.Sticks);
        AddSquare(new Vector3(0, 0, 1), 1, Flat(Color.Red));
        AddSquare(new Vector3(-5, 0, 50), 5, Flat(Color.Green)).Owner.Layer = Layers.Sticks;
        // The viewport counts from the bottom left, so the inset is the top right quarter of the
        // picture. Green fills only its left half; elsewhere the red of the first camera is kept.
        // Green lies at 50 and red at 1, so the first camera's depth must not hide it.
        new SceneObject("Inset").Add(new Camera
        {
            Order = 1,
            Orthographic = true,
            Clear = ClearMode.Keep,
            LayerMask = LayerMask.Of(Layers.Sticks),
            Viewport = new Rect(0.5f, 0.5f, 0.5f, 0.5f),
        });

        Texture picture = Renderer.CaptureScreen();
        AssertColor(Color.Green, picture, 0.6f, 0.25f);
        AssertColor(Color.Red, picture, 0.9f, 0.25f);
        AssertColor(Color.Red, picture, 0.6f, 0.75f);
    }

    [Theory]
    [InlineData(3, 10, false)]
    [InlineData(4, 10, true)]
    [InlineData(5, 300, true)]
    public void TheSunThrowsShadowsNearAndFarAtTheTopLevelsOnly(int level, float distance, bool isShaded)
    {
        Quality.Level = level;
        var paint = new Material("Paint") { Hazy = false };
        new SceneObject("Sun") { Transform = { Euler = new Vector3(0, 45, 0) } }.Add(new Light { CastsShadows = true });
        AddSquare(new Vector3(0, 0, distance), distance, paint);
        // Light turned by 45 degrees travels equally far along x and z, so the shadow falls on the
        // middle of the wall: at a distance of 10, from (-5, 5) to (0, 10).
        AddSquare(new Vector3(-distance / 2, 0, distance / 2), distance / 8, paint);

        Texture picture = Renderer.CaptureScreen();
        // Three quarters across, the wall is clear of the shadow and serves as the reference that
        // the middle is compared with.
        float sunlit = picture.PixelAt(Side * 3 / 4, Side / 2).G;
        Assert.InRange(sunlit, 0.85f, 1);
        Assert.Equal(isShaded, picture.PixelAt(Side / 2, Side / 2).G < sunlit - 0.2f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void SlantingEdgesAreSmoothed(int level)
    {
        Quality.Level = level;
        AddSquare(new Vector3(0, -3, 1), 3, Flat(Color.White)).Transform.Euler = new Vector3(0, 0, 8);
        Texture picture = Renderer.CaptureScreen();

        // How much of each column is white should rise steadily, not in steps of a whole pixel.
        float[] heights = [.. Enumerable.Range(8, Side - 16).Select(x => Enumerable.Range(0, Side).Sum(y => picture.PixelAt(x, y).G))];
        // An edge at 8 degrees climbs about 0.14 pixel per column. Unsmoothed, neighbouring sums
        // would differ by 0 or 1, and 1 breaks the upper bound.
        Assert.All(heights.Zip(heights[1..]), pair => Assert.InRange(pair.Second - pair.First, -0.1f, 0.5f));
    }

    [Fact]
    public void ABreakdownCountsEachPassAndTheSmoothingWritesEveryPixelOnce()
    {
        AddSquare(new Vector3(0, -3, 1), 3, Flat(Color.White)).Transform.Euler = new Vector3(0, 0, 8);
        AddSquare(new Vector3(0, 0, 1), 0.2f, Flat(Color.White.WithAlpha(0.5f)));
        using FrameBreakdown breakdown = Renderer.NewBreakdown();
        Renderer.Breakdown = breakdown;
        Renderer.DrawFrame();
        // Two frames are drawn, yet the counts expected below are those of one, because the
        // breakdown reports them per frame.
        Renderer.DrawFrame();
        Renderer.Breakdown = null;

        Assert.Equal(2, breakdown.Frames);
        Assert.Equal((1, 2L), (breakdown[FramePass.Opaque].Draws, breakdown[FramePass.Opaque].Triangles));
        Assert.Equal((1, 2L), (breakdown[FramePass.SeeThrough].Draws, breakdown[FramePass.SeeThrough].Triangles));
        Assert.InRange(breakdown[FramePass.SeeThrough].Pixels, 1, Side * Side / 4);

        // The flats are copied and the edges smoothed, each pixel by one of the two and none by both.
        Assert.Equal(Side * Side, breakdown[FramePass.Smoothing].Pixels);
        Assert.Equal(0, breakdown[FramePass.Shadow].Draws);
        Texture picture = Renderer.CaptureScreen();
        AssertColor(Color.White, picture, 0.5f, 0.9f);
        AssertColor(Color.Black, picture, 0.1f, 0.1f);
    }

    [Fact]
    public void WhatSurroundsTheEyeIsDrawnAfterWhatItEnclosesSoThatNoPixelIsShadedTwice()
    {
        // A wall ahead, and a corner behind the eye that puts the eye inside the wall's bounds, as in a cabin.
        var cabin = new Mesh("Cabin")
        {
            Positions = [new(-9, 9, 5), new(9, 9, 5), new(9, -9, 5), new(-9, -9, 5), new(0, 0, -1)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Indices = [0, 1, 2, 0, 2, 3, 4, 4, 4],
        };
        new SceneObject("Cabin").Add(new MeshRenderer { Mesh = cabin, Material = Flat(Blue) });
        AddSquare(new Vector3(0, 0, 1), 0.3f, Flat(Color.Red));
        using FrameBreakdown breakdown = Renderer.NewBreakdown();
        Renderer.Breakdown = breakdown;
        Renderer.DrawFrame();
        Renderer.Breakdown = null;

        Assert.Equal(2, breakdown[FramePass.Opaque].Draws);
        // The eye is inside the cabin's bounds, so sorting by distance to them would draw the wall
        // first. The red square covers 0.3 of the picture each way, and the count would then be
        // about 9% too high.
        Assert.Equal(Side * Side, breakdown[FramePass.Opaque].Pixels);
        AssertColor(Color.Red, Renderer.CaptureScreen());
    }

    [Fact]
    public void PaintingAheadThatStartsOnlyAfterTheTextureWasSentLeavesItsPixelsGone()
    {
        int paintings = 0;
        var livery = new Texture("Livery", 4, 4, () =>
        {
            Interlocked.Increment(ref paintings);
            return Texture.Generate("Red", 4, 4, (_, _) => Color.Red).Pixels;
        });
        MeshRenderer airplane = AddSquare(new Vector3(0, 0, 1), 1, new Material("Livery", Shading.Unlit) { MainTexture = livery });
        // Work queued by PaintSoon waits in this list until the test runs it by hand, after the
        // capture has already painted and sent the texture.
        var late = new List<Action>();
        Renderer.StartPaintingAheadBy(late.Add);

        Renderer.PaintSoon(airplane.Owner);
        AssertColor(Color.Red, Renderer.CaptureScreen());
        Assert.Single(late);
        late[0]();

        Assert.Equal(1, paintings);
        Assert.False(livery.IsPainted);
    }

    [Fact]
    public void ChangedPixelsAreSentAgainAndIdleResourcesAreFreed()
    {
        Quality.Level = LevelWithoutSmoothing;
        var texture = new Texture("Sign", 1, 1, () => [255, 0, 0, 255]);
        MeshRenderer sign = AddSquare(new Vector3(0, 0, 1), 1, new Material("Sign", Shading.Unlit) { MainTexture = texture });
        AssertColor(Color.Red, Renderer.CaptureScreen());
        texture.Pixels[1] = 255;
        texture.MarkChanged();
        AssertColor(new Color(1, 1, 0), Drawing.Capture(Camera, 8, 8));
        Assert.Equal(3, Renderer.ResourceCount);

        Material material = sign.Material!;
        sign.Material = null;
        DrawFrames(GpuResources.IdleFrames + 1);

        Assert.Equal(0, Renderer.ResourceCount);
        sign.Material = material;
        // Yellow and not the producer's red: edited pixels cannot be produced again, so they have
        // to outlive the freed device copy.
        AssertColor(new Color(1, 1, 0), Renderer.CaptureScreen());
    }

    [Theory]
    [InlineData(64, GpuResources.IdleFrames)]
    [InlineData(512, GpuResources.LargeIdleFrames)]
    public void ATextureLivesOnTheDeviceAloneForAsLongAsTheSceneHoldsIt(int side, int idleFrames)
    {
        int paintings = 0;
        var poster = new Texture("Poster", side, side, () =>
        {
            paintings++;
            return Texture.Generate("Halves", side, side, (_, v) => v < 0.5f ? Color.Red : Blue).Pixels;
        });
        var material = new Material("Poster", Shading.Unlit) { MainTexture = poster };
        MeshRenderer wall = AddSquare(new Vector3(0, 0, 1), 1, material);
        DrawFrames(1);
        Assert.False(poster.IsPainted);

        // The hidden wall still holds the material, so the texture outlasts the idle limit on the
        // device and needs no second painting.
        wall.Owner.Active = false;
        DrawFrames(idleFrames + 1);
        wall.Owner.Active = true;
        DrawFrames(1);
        Assert.Equal(1, paintings);

        // Now nothing in the scene refers to the texture, so the same wait frees it and showing it
        // again costs a painting.
        wall.Material = null;
        DrawFrames(idleFrames + 1);
        wall.Material = material;
        Texture picture = Renderer.CaptureScreen();
        Assert.Equal(2, paintings);
        AssertColor(Color.Red, picture, 0.5f, 0.4f);
        AssertColor(Blue, picture, 0.5f, 0.6f);
    }

    [Fact]
    public void WhatOnlyTheLastSceneUsedIsFreedSoonAfterTheNextBegins()
    {
        int[] paintings = [0, 0];
        Material[] posters = [.. paintings.Select((_, index) => new Material("Poster", Shading.Unlit)
        {
            MainTexture = new Texture($"Poster {index}", 64, 64, () =>
            {
                paintings[index]++;
                return Texture.Generate("Grey", 64, 64, (_, _) => Color.Green).Pixels;
            }),
        })];
        AddSquare(new Vector3(0, 0, 1), 1, posters[0]);
        AddSquare(new Vector3(0, 0, 2), 1, posters[1]);
        DrawFrames(1);

        Game.Open(SceneNames.Loading);
        // Only poster 1 is carried into the new scene. Its device copy must last through the
        // change while that of poster 0 expires, hence 2 paintings and 1.
        AddSquare(new Vector3(0, 0, 2), 1, posters[1]);
        DrawFrames(GpuResources.LargeIdleFrames + 1);
        AddSquare(new Vector3(0, 0, 1), 1, posters[0]);
        DrawFrames(1);

        Assert.Equal([2, 1], paintings);
    }

    [Theory]
    [InlineData(64, 64)]
    [InlineData(64, 2)]
    [InlineData(2, 64)]
    [InlineData(63, 5)]
    public void AFineChequerSeenFromAfarBlendsIntoOneColour(int width, int height)
    {
        Quality.Level = LevelWithoutSmoothing;
        // Each square of the pattern is one texture pixel, and the board covers only a sixteenth
        // of the view's width. At 63 × 5 there are 158 red squares and 157 blue, still an even
        // mix.
        var chequer = Texture.Generate("Chequer", width, height, (u, v) => ((int)(u * width) + (int)(v * height)) % 2 == 0 ? Color.Red : Blue);
        AddSquare(new Vector3(0, 0, 16), 1, new Material("Chequer", Shading.Unlit) { MainTexture = chequer, Hazy = false });
        AssertColor(new Color(0.5f, 0, 0.5f), Renderer.CaptureScreen());
    }

    [Fact]
    public void EachSkyboxFaceShowsInItsDirection()
    {
        Vector3[] views = [new(0, 0, 0), new(0, 180, 0), new(0, -90, 0), new(0, 90, 0), new(-90, 0, 0), new(90, 0, 0)];
        // Red rises by a fifth from face to face, so two swapped faces show up as a wrong colour.
        Material[] faces = [.. views.Select((_, index) => Flat(new Color(index / 5f, 1, 0)))];
        Camera.Clear = ClearMode.Sky;
        Camera.Owner.Add(new SceneAtmosphere { Atmosphere = new Atmosphere { Skybox = faces } });
        foreach ((Vector3 view, Material face) in views.Zip(faces))
        {
            Camera.Transform.Euler = view;
            AssertColor(face.Color, Renderer.CaptureScreen());
        }
    }

    [Fact]
    public void EveryShadingCompilesWithAllItsFeatures()
    {
        Quality.Level = 5;
        new SceneObject("Sun").Add(new Light { CastsShadows = true });
        new SceneObject("Lamp").Add(new Light { Kind = LightKind.Spot });
        foreach (Shading shading in Enum.GetValues<Shading>())
        {
            // Filling each texture slot and adding cutout and gloss turns on the optional features
            // together. Looping over the enum includes a shading added later.
            var material = new Material("All", shading) { Blend = Blend.Cutout, Gloss = 1 };
            material.MainTexture = material.DetailTexture = material.EmissionTexture = RedTopLeft;
            material.SetTexture(MaterialProperty.Surroundings, RedTopLeft);
            AddSquare(new Vector3(0, 0, 2), 1, material);
        }

        Renderer.DrawFrame();
        Assert.True(Renderer.LastFrame.Draws >= Enum.GetValues<Shading>().Length);
    }

    /// <summary>
    /// Advances the renderer alone, which is enough to reach the idle limits, since resources age
    /// by drawn frames.
    /// </summary>
    private void DrawFrames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Renderer.DrawFrame();
        }
    }
}
