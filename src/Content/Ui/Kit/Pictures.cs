namespace Windsock.Content.Ui;

/// <summary>Builds images. They are decoration: pointers pass through them unless <see cref="UiGraphic.BlocksPointer"/> is set.</summary>
public static class Pictures
{
    extension(UiWidget parent)
    {
        /// <summary>A sprite at its own size, or a plain rectangle without one.</summary>
        public UiImage Image(string name, Sprite? sprite, Color? tint = null)
        {
            var image = parent.Widget(name, new UiImage { Sprite = sprite, Color = tint ?? Color.White, BlocksPointer = false });
            image.UseNativeSize();
            return image;
        }

        public UiImage Icon(string name, Sprite icon, float size = 28f, Color? tint = null)
        {
            var image = parent.Image(name, icon, tint).Sized(size, size);
            image.KeepAspect = true;
            return image;
        }

        public UiImage Rounded(string name, Color color, float radius = Theme.ControlRadius) =>
            parent.Image(name, Shapes.Rounded(radius), color);

        /// <summary>
        /// An empty bar over the whole of a new groove; the groove is returned, and the bar is filled through its amount.
        /// </summary>
        public UiImage ProgressBar(string name, out UiImage bar)
        {
            var groove = parent.Rounded(name, Theme.Line).Sized(240f, 10f);
            bar = groove.Rounded("Bar", Theme.Accent).Fill();
            bar.FillAmount = 0f;
            return groove;
        }
    }
}
