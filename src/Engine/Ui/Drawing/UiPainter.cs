/*
 * Paints widget trees into a triangle batch. Begin readies the one shared painter and PaintTree
 * descends from a root, handing placement, clipping, fading, group and control state down in a
 * Scope. For each visible graphic, Paint loads that scope into the painter's fields and calls
 * Draw, which calls back into Quad or Character. Both end in Emit, which cuts, places and adds one
 * polygon. As the painter is shared, a second Begin redirects it to another batch.
 */
namespace Windsock.Engine;

/// <summary>Walks a tree of widgets and turns its graphics into triangles. It runs only when a frame is really drawn.</summary>
internal sealed class UiPainter
{
    private const float HoverLightening = 0.18f;
    private const float PressedDarkening = 0.2f;
    private const float DisabledOpacity = 0.4f;

    // Small characters are rasterised pixel for pixel; turned, very large or distant ones are scaled from a fixed size.
    private const float LargestExactSize = 128f;
    private const float ScaledSize = 64f;
    private const float SubpixelSteps = 3f;

    private static readonly UiPainter Shared = new();

    private readonly UiPolygon polygon = new();
    private TriangleBatch batch = null!;
    private bool inPixels;
    private Matrix3x2 matrix;
    private Rect? clip;
    private UiFade? fade;
    /// <summary>
    /// In the graphic's own units, whereas the clip and the fade are in those of the batch.
    /// </summary>
    private Rect? fillWindow;

    /// <summary>The colour of what is painted next.</summary>
    public Color Tint { get; set; }

    /// <summary>Starts on a batch. With <paramref name="inPixels"/> its units are screen pixels, and text is fitted to them.</summary>
    public static UiPainter Begin(TriangleBatch batch, bool inPixels)
    {
        Shared.batch = batch;
        Shared.inPixels = inPixels;
        Shared.Prepare(Matrix3x2.Identity, null, Color.White);
        return Shared;
    }

    /// <summary>
    /// The placement stands for the root's whole transform, since local matrices are applied only
    /// from its children down.
    /// </summary>
    public void PaintTree(Transform root, Matrix3x2 placement) =>
        Visit(root, new Scope(placement, null, null, GroupState.Open, null, default));

    /// <summary>Shows only a share of the quads that the present graphic paints into <paramref name="area"/>.</summary>
    public void LimitFill(Rect area, float amount) => fillWindow = amount < 1f ? area with { Width = area.Width * amount } : null;

    /// <summary>Paints the part of a sprite given in shares of it, or plain colour without a sprite.</summary>
    public void Quad(Rect area, Sprite? sprite, Rect shares)
    {
        var low = sprite?.UvAt(shares.Min.X, shares.Min.Y) ?? default;
        var high = sprite?.UvAt(shares.Max.X, shares.Max.Y) ?? default;
        polygon.SetQuad(area, new Rect(low, high - low));
        Emit(sprite?.Texture, matrix);
    }

    public void Character(Font font, char character, float fontSize, Vector2 pen)
    {
        if (char.IsWhiteSpace(character))
        {
            return;
        }

        var pixelSize = MathF.Round(fontSize * matrix.M11);
        // Only unturned text with the same rounded size on both axes can be copied pixel for
        // pixel.
        var upright = matrix.M12 == 0f && matrix.M21 == 0f && MathF.Round(fontSize * matrix.M22) == pixelSize;
        if (inPixels && upright && pixelSize is >= 1f and <= LargestExactSize)
        {
            // Small text may start at thirds of a pixel across, larger text only at whole ones.
            // With three steps, a pen at x = 10.4 rounds to step 31, so the corner is pixel 10 and
            // the glyph is requested with an offset of 1/3. The height always snaps to a whole
            // pixel.
            var steps = pixelSize > Font.SmallSize ? 1f : SubpixelSteps;
            var pixel = Vector2.Transform(pen, matrix);
            var step = MathF.Round(pixel.X * steps);
            var corner = new Vector2(MathF.Floor(step / steps), MathF.Round(pixel.Y));
            Emit(font.GetGlyph(character, pixelSize, (step - (corner.X * steps)) / steps), Matrix3x2.CreateTranslation(corner));
        }
        else
        {
            // Scaling by fontSize / size brings the fixed-size glyph back to the wanted size
            // before the pen and the matrix place it.
            var size = inPixels && pixelSize > ScaledSize ? LargestExactSize : ScaledSize;
            Emit(font.GetGlyph(character, size, 0f), Matrix3x2.CreateScale(fontSize / size) * Matrix3x2.CreateTranslation(pen) * matrix);
        }
    }

    private static Color Shade(Color color, ControlState state) => state switch
    {
        ControlState.Hovered => Color.Lerp(color, Color.White.WithAlpha(color.A), HoverLightening),
        ControlState.Pressed => Color.Lerp(color, Color.Black, PressedDarkening),
        _ => color,
    };

    private void Visit(Transform node, Scope scope)
    {
        var owner = node.Owner;
        scope = scope with { Groups = scope.Groups.Enter(owner) };
        if (owner.Get<UiControl>() is { Face: not null } control)
        {
            // A control without a face leaves the scope of an outer control in force for its
            // children.
            scope = scope with { Face = control.Face, State = control.State };
        }

        if (owner.Get<UiGraphic>() is { Enabled: true } graphic)
        {
            Paint(graphic, scope);
        }

        // Handled after the object's own graphic, so a window limits its descendants but not the
        // graphic beside it.
        if (owner.Get<UiClip>() is { Enabled: true } window)
        {
            var area = Plane2D.Enclose(window.Rect.Area, scope.Matrix);
            scope = scope with { Clip = Plane2D.Overlap(area, scope.Clip ?? area) };
            if (window.Fade != Vector4.Zero)
            {
                // Fade widths follow the scale of the canvas: at a scale of 2, a fade of 56 units
                // covers 112. An inner fade replaces the outer one, while clips are intersected.
                var (across, up) = (MathF.Abs(scope.Matrix.M11), MathF.Abs(scope.Matrix.M22));
                scope = scope with { Fade = new UiFade(area, window.Fade * new Vector4(across, up, across, up)) };
            }
        }

        foreach (var child in node.Children)
        {
            if (child.Owner.Active)
            {
                // The child's matrix comes first because points are row vectors: they pass through
                // the child's space, then the parent's.
                Visit(child, scope with { Matrix = Plane2D.LocalMatrix(child) * scope.Matrix });
            }
        }
    }

    private void Paint(UiGraphic graphic, Scope scope)
    {
        // Hovering and pressing recolour only the face, but a disabled control dims every graphic
        // in its scope: an opaque one in a group of alpha 0.5 is left with 0.5 * 0.4 = 0.2.
        var color = (graphic == scope.Face ? Shade(graphic.Color, scope.State) : graphic.Color) * graphic.Fade;
        var alpha = color.A * scope.Groups.Alpha * (scope.State == ControlState.Disabled ? DisabledOpacity : 1f);
        if (alpha > 0f && !IsOffScreen(graphic, scope))
        {
            Prepare(scope.Matrix, scope.Clip, color.WithAlpha(alpha));
            // Must follow Prepare, which clears the fade.
            fade = scope.Fade;
            graphic.Draw(this);
        }
    }

    private bool IsOffScreen(UiGraphic graphic, Scope scope)
    {
        var area = Plane2D.Enclose(graphic.Rect.Area, scope.Matrix);
        // Display sizes are comparable only when batch units are pixels, so nothing is skipped
        // otherwise.
        return inPixels && (area.Max.X < 0f || area.Max.Y < 0f || area.X > Display.Width || area.Y > Display.Height);
    }

    private void Prepare(Matrix3x2 placement, Rect? window, Color tint)
    {
        matrix = placement;
        clip = window;
        fade = null;
        Tint = tint;
        // Keeps one graphic's fill limit from cutting the next.
        fillWindow = null;
    }

    private void Emit(Glyph glyph, Matrix3x2 placement)
    {
        polygon.SetQuad(glyph.Box, glyph.Uv);
        Emit(glyph.Page, placement);
    }

    private void Emit(Texture? texture, Matrix3x2 placement)
    {
        // The order matters: the fill window cuts before the move and so turns with the graphic,
        // while the clip is an upright box in batch space and must cut after it.
        polygon.KeepInside(fillWindow);
        polygon.Move(placement);
        polygon.KeepInside(clip);
        polygon.AddTo(batch, texture, Tint, fade);
    }

    /// <summary>What an object inherits from the objects above it.</summary>
    private readonly record struct Scope(
        Matrix3x2 Matrix, Rect? Clip, UiFade? Fade, GroupState Groups, UiGraphic? Face, ControlState State);
}
