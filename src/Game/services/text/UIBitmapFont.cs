namespace Windsock.Game;

/// <summary>A text made of one image for each character: a column of rows, as large as its content.</summary>
public sealed class UIBitmapFont : UiWidget
{
    private static readonly char[] charsToTrim = ['\t', '\r', '\a', '\b', '\f', '\v', '\n'];

    public UIBitmapFontController? fontController;
    public int fontIndex;
    public UiStack? layoutGroup;
    public UiFitter? contentFilter;
    public UiGroup? canvasGroup;

    private UIBitmapFontCrossFade? crossFade;
    private string? _text = "";
    private Color _color = Color.White;
    private Vector2 _spacing;

    /// <summary>Storing null leaves the glyphs as they are.</summary>
    public string? text
    {
        get => _text;
        set
        {
            UpdateText(value, forceUpdate: false);
            _text = value;
        }
    }

    public Color color
    {
        get => _color;
        set => UpdateColor(value);
    }

    /// <summary>The gap between the characters of a line (x) and between lines (y).</summary>
    public Vector2 spacing
    {
        get => _spacing;
        set => UpdateSpacing(value);
    }

    // The parts are taken on first use, because a text may be set while its panel has never been active.
    private UIBitmapFontController Controller => fontController.IsMissing() ? fontController = FindOrAddController() : fontController;

    private UiStack Lines => layoutGroup ??= TakeOrAdd<UiStack>(static stack =>
    {
        stack.Axis = Axis.Vertical;
        stack.Alignment = Align.Top;
        stack.ExpandWidth = stack.ExpandHeight = false;
    });

    private UiGroup Group => canvasGroup ??= TakeOrAdd<UiGroup>(static group =>
    {
        group.Interactive = false;
        group.BlocksPointer = false;
        group.IgnoresParents = true;
    });

    public void UpdateText(string? newText, bool forceUpdate)
    {
        // A text that follows none is drawn as well, or a text once cleared could never show again.
        if (!forceUpdate && (newText is null || newText == _text))
        {
            return;
        }

        _text = newText;
        TearDown();
        foreach (var line in (newText ?? "").Trim(charsToTrim).Split('\n'))
        {
            AddRow(line.Trim(charsToTrim));
        }
    }

    public void UpdateColor(Color newColor)
    {
        if (newColor == _color)
        {
            return;
        }

        _color = newColor;
        Group.Alpha = newColor.A;
        foreach (var glyph in GetAllInChildren<UiImage>())
        {
            glyph.Color = newColor;
        }
    }

    public void UpdateSpacing(Vector2 newSpacing)
    {
        _spacing = newSpacing;
        Lines.Spacing = newSpacing.Y;
        foreach (var row in Transform.Children)
        {
            row.Owner.Require<UiStack>().Spacing = newSpacing.X;
        }
    }

    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        if (useAlpha)
        {
            CrossFadeAlpha(target.A, duration, ignoreTimeScale);
        }

        foreach (var glyph in GetAllInChildren<UiImage>())
        {
            glyph.CrossFade(target.WithAlpha(glyph.Fade.A), duration, ignoreTimeScale);
        }
    }

    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        crossFade ??= Get<UIBitmapFontCrossFade>() ?? Owner.Add<UIBitmapFontCrossFade>();
        crossFade.CrossFadeAlpha(Group, alpha, duration, ignoreTimeScale);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        fontController = Controller;
        layoutGroup = Lines;
        canvasGroup = Group;
        contentFilter ??= TakeOrAdd<UiFitter>(static fitter => fitter.FitWidth = fitter.FitHeight = true);
    }

    private static UIBitmapFontController FindOrAddController() =>
        Scene.Find<UIBitmapFontController>() ?? new SceneObject(nameof(UIBitmapFontController)).Add<UIBitmapFontController>();

    private T TakeOrAdd<T>(Action<T> setUp)
        where T : Component, new()
    {
        var part = Get<T>() ?? Owner.Add<T>();
        setUp(part);
        return part;
    }

    private void TearDown()
    {
        while (Transform.Children is [.., var row])
        {
            while (row.Children is [.., var glyph])
            {
                Controller.Recycle(glyph);
            }

            row.Owner.DestroyNow();
        }
    }

    private void AddRow(string line)
    {
        var row = Owner.AddChild("Row");
        row.Add(new UiStack { Axis = Axis.Horizontal, Alignment = Align.Top, Spacing = _spacing.X });
        // Sized to its glyphs, so that the column's stack lays the rows out by their real heights.
        row.Add<UiFitter>();
        foreach (var character in line)
        {
            Controller.GetSprite(character, fontIndex, _color)?.SetParent(row.Transform, keepWorld: false);
        }
    }
}
