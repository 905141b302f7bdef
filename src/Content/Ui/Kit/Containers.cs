namespace Windsock.Content.Ui;

/// <summary>Builds canvases and the widgets that hold other widgets.</summary>
public static class Containers
{
    /// <summary>Makes the object a screen canvas that is never smaller than the reference, the theme's unless given.</summary>
    public static UiRect Canvas(this SceneObject root, int order = 0, Vector2? reference = null)
    {
        var scaler = root.Add(new UiScaler { ReferenceResolution = reference ?? Theme.Reference });
        var rect = root.Add(new UiCanvas { Order = order }).Rect;
        rect.Size = scaler.ReferenceResolution;
        return rect;
    }

    /// <summary>Makes the object a canvas in the scene. Its transform's scale turns canvas units into world units.</summary>
    public static UiRect WorldCanvas(this SceneObject root, float width, float height) =>
        root.Add(new UiCanvas { Mode = CanvasMode.World }).Rect.Sized(width, height);

    extension(UiWidget parent)
    {
        /// <summary>A bare rectangle, centred in its parent.</summary>
        public UiRect Box(string name) => UiRect.Of(parent.Owner.AddChild(name));

        /// <summary>A child object that carries the given widget.</summary>
        public T Widget<T>(string name, T widget)
            where T : UiWidget => parent.Box(name).Owner.Add(widget);

        /// <summary>The theme's dark rounded panel. It stops pointers from reaching the scene behind it.</summary>
        public UiImage Panel(string name) => parent.Widget(name, new UiImage { Sprite = Shapes.Panel });

        /// <summary>A panel that stands in front of everything else, such as a dialog.</summary>
        public UiImage Card(string name) => parent.Widget(name, new UiImage { Sprite = Shapes.Card });

        public UiStack Row(string name, float spacing = Theme.Gap, Align alignment = Align.Centre) =>
            parent.Widget(name, new UiStack { Axis = Axis.Horizontal, Spacing = spacing, Alignment = alignment });

        public UiStack Column(string name, float spacing = Theme.Gap, Align alignment = Align.Top) =>
            parent.Widget(name, new UiStack { Axis = Axis.Vertical, Spacing = spacing, Alignment = alignment });

        /// <summary>
        /// A clipped "Viewport" with a "Content" that starts at its left or top edge. Size the content, or stack and fit it.
        /// </summary>
        public UiScrollView ScrollView(string name, Axis axis)
        {
            var horizontal = axis == Axis.Horizontal;
            var frame = parent.Box(name);
            var viewport = frame.Widget("Viewport", new UiClip()).Fill();
            var content = viewport.Box("Content").At(horizontal ? Anchors.LeftEdge : Anchors.TopEdge).Sized(0f, 0f);
            return frame.Owner.Add(new UiScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });
        }

        /// <summary>A modal dialog over the whole parent. Show and hide it through its root.</summary>
        public Dialog Dialog(string name, string title, float width = 480f, float height = 260f) => new(parent, name, title, width, height);
    }
}
