/*
 * Works out the card's rectangles from the screen size alone: the card and picture are fractions
 * of the screen, while the button and text scale with a common unit.
 */
namespace BeatDuel.Platform.Adverts;

/// <summary>Where the parts of the full-screen advert card sit, in screen pixels from the top-left corner.</summary>
public readonly record struct AdvertCardLayout(RectF Card, RectF Picture, RectF CloseButton, float TextSize, float Unit)
{
    public static AdvertCardLayout For(IGraphicsDevice graphics)
    {
        float width = graphics.ScreenWidth, height = graphics.ScreenHeight;
        // The tighter side decides: 1080x1920 gives about 1.69, so a close button of 118 pixels.
        float unit = Math.Min(width / 640f, height / 1137.78f);
        var card = new RectF(width * 0.08f, height * 0.1f, width * 0.84f, height * 0.8f);
        var picture = new RectF(card.X + card.Width * 0.15f, card.Y + card.Height * 0.2f, card.Width * 0.7f, card.Height * 0.45f);
        float close = 70f * unit;
        var closeButton = new RectF(card.X + card.Width - close - 16f * unit, card.Y + 16f * unit, close, close);
        return new AdvertCardLayout(card, picture, closeButton, 34f * unit, unit);
    }
}
