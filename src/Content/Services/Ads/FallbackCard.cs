using SkiaSharp;
using Windsock.Content.Hud;
using Windsock.Content.Modelling;
using Windsock.Content.Startup;
using Windsock.Content.Ui;

namespace Windsock.Content.Services;

/// <summary>What stands in for a full-screen ad when the network has none: a picture of the airfield and a flying tip.</summary>
public static class FallbackCard
{
    public const string CloseButton = "CloseFallbackCard";

    private const int Width = 620;
    private const int PictureHeight = 270;
    private const float TextHeight = 196;
    private const float Padding = 28;

    /// <summary>Coarser than the icons: the picture is painted while the player waits for the card.</summary>
    private const int PixelsPerUnit = 2;

    /// <summary>The part of the airfield picture that the card shows: the airplane, the tower and the windsock.</summary>
    private static readonly SKRect Crop = SKRect.Create(560, 200, 1560, 1560f * PictureHeight / Width);

    private static readonly Dictionary<Flyer, Sprite> Pictures = [];

    /// <summary>The airfield picture with the kind of aircraft just flown, painted the first time that it is shown.</summary>
    internal static Sprite PictureOf(Flyer flyer)
    {
        if (!Pictures.TryGetValue(flyer, out Sprite? picture))
        {
            Pictures[flyer] = picture = Paint(flyer);
        }

        return picture;
    }

    private static Sprite Paint(Flyer flyer) =>
        Art.Sprite($"Fallback card {flyer}", Width * PixelsPerUnit, PictureHeight * PixelsPerUnit, canvas =>
    {
        canvas.Scale(PixelsPerUnit);

        // Only the upper corners are round; the lower ones fall outside the picture.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Width, 2 * PictureHeight), Theme.PanelRadius), antialias: true);
        canvas.Scale(Width / Crop.Width);
        canvas.Translate(-Crop.Left, -Crop.Top);
        AirfieldPicture.Draw(canvas, flyer);
    });

    internal static UiCanvas Add(SceneObject parent)
    {
        UiRect canvas = parent.AddChild("FallbackCard").Canvas(HubTemplate.FullScreenOrder).Hidden();
        canvas.Owner.Add<ModalPanel>();
        canvas.Widget("Backdrop", new UiImage { Color = Theme.Backdrop }).Fill();

        UiImage card = canvas.Rounded("Card", Theme.Panel.WithAlpha(1), Theme.PanelRadius).Sized(Width, PictureHeight + TextHeight);
        UiImage picture = card.Image("Picture", PictureOf(Flyer.Propeller)).At(Anchors.Top).Sized(Width, PictureHeight);
        card.Image("Rule", null, Theme.Accent).At(Anchors.Top, 0, -PictureHeight).Sized(Width, 3);
        card.Image("Edge", Shapes.Outline(Theme.PanelRadius, 1), Theme.Line).Fill();

        UiRect body = card.Box("Body").Inset(Padding, PictureHeight + 20, Padding, 22);
        UiText title = body.Label("Title", "", TextStyle.Heading, Align.Left).At(Anchors.TopEdge).Sized(0, 32);
        UiText tip = body.Label("Tip", "", TextStyle.Body, Align.TopLeft, Theme.Muted).Wrapped().Inset(top: 38, bottom: 56);
        canvas.Owner.Add(new TipDisplay { tips = FlyingTips.Long, title = title, text = tip, picture = picture });

        body.Image("Logo", Logo.Full).At(Anchors.BottomLeft, 0, 7).Sized(170, 34);
        UiButton close = body.Button(CloseButton, "Continue", () => canvas.Owner.Active = false, ButtonStyle.Primary);
        close.At(Anchors.BottomRight).WithKeyHint("Esc").Owner.Add<KqButtonCloseInvoke>();
        return canvas.Require<UiCanvas>();
    }
}
