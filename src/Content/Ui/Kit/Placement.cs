namespace Windsock.Content.Ui;

/// <summary>
/// Places widgets. Each call returns the widget, so that they chain: <c>.At(Anchors.TopLeft, 16, -16).Sized(300, 200)</c>.
/// </summary>
public static class Placement
{
    extension<T>(T widget)
        where T : UiWidget
    {
        /// <summary>Ties the widget's own corner, edge or centre to the same one of its parent, at an offset.</summary>
        public T At(Anchors anchors, float x = 0f, float y = 0f)
        {
            var rect = widget.Rect;
            rect.Anchors = anchors;
            rect.Pivot = anchors.Middle;
            rect.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Sets the size. Along an axis that stretches with the parent, the number is added to the parent's size.</summary>
        public T Sized(float width, float height)
        {
            widget.Rect.ExtraSize = new Vector2(width, height);
            return widget;
        }

        public T Pivoted(float x, float y)
        {
            widget.Rect.Pivot = new Vector2(x, y);
            return widget;
        }

        /// <summary>Stretches the widget over its parent, less a margin all round.</summary>
        public T Fill(float margin = 0f) => widget.Inset(margin, margin, margin, margin);

        /// <summary>Stretches the widget over its parent, less a margin on each side.</summary>
        public T Inset(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f)
        {
            var rect = widget.At(Anchors.Fill).Rect;
            rect.OffsetMin = new Vector2(left, bottom);
            rect.OffsetMax = new Vector2(-right, -top);
            return widget;
        }

        /// <summary>Keeps a label, row or column as large as its content.</summary>
        public T FitContent(bool width = true, bool height = true)
        {
            widget.Owner.Add(new UiFitter { FitWidth = width, FitHeight = height });
            return widget;
        }

        /// <summary>Makes the widget's object start inactive.</summary>
        public T Hidden()
        {
            widget.Owner.Active = false;
            return widget;
        }
    }
}
