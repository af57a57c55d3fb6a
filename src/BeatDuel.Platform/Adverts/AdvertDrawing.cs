/*
 * Draws the banner strip and the full-screen card from rectangles and text, with sizes taken from
 * the banner's height or from AdvertCardLayout. Both methods paint back to front, so the order of
 * calls decides what covers what. They only read the advert's state: time, rewards and closing are
 * handled elsewhere. Missing art falls back to a white accent, a plain title and no picture.
 */
using System.Globalization;
using System.Numerics;

namespace BeatDuel.Platform.Adverts;

/// <summary>Draws the stand-in adverts: the banner strip at the bottom, under modal panels; the full-screen card over everything.</summary>
internal static class AdvertDrawing
{
    static readonly Color Backdrop = new(0.04f, 0.03f, 0.08f, 0.96f);
    static readonly Color CardFill = new(0.12f, 0.1f, 0.2f);
    static readonly Color Dim = new(1, 1, 1, 0.55f);
    static readonly Color Earned = new(0.45f, 0.95f, 0.45f);

    /// <summary>
    /// Lays everything out in fractions of the banner's height, in a strip centred along the bottom
    /// edge of the screen.
    /// </summary>
    public static void DrawBanner(IGraphicsDevice graphics, BannerView banner, AdvertArt? art)
    {
        float width = banner.GetWidthInPixels(), height = banner.GetHeightInPixels();
        var strip = new RectF((graphics.ScreenWidth - width) / 2f, graphics.ScreenHeight - height, width, height);
        var accent = art?.Accent ?? Color.White;
        graphics.DrawRectangle(strip, Vector2.Zero, 0, CardFill);
        // At least two pixels, so the accent line still shows on a low banner: 5% of 30 would be
        // 1.5.
        graphics.DrawRectangle(strip with { Height = Math.Max(2f, height * 0.05f) }, Vector2.Zero, 0, accent);
        float x = strip.X + height * 0.2f;
        if (art?.Picture is { } picture)
        {
            float side = height * 0.8f;
            DrawFitted(graphics, picture, new RectF(x, strip.Y + height * 0.12f, side, side));
            // Moves the text past the picture: at height 100 it starts 120 pixels into the strip,
            // or 20 when there is no picture.
            x += side + height * 0.2f;
        }
        var font = Font.Default.Handle;
        float size = height * 0.3f;
        graphics.DrawText(font, art?.Title ?? "Advert", new Vector2(x, strip.Y + height * 0.15f), size, 1, accent);
        graphics.DrawText(font, art?.Line ?? "", new Vector2(x, strip.Y + height * 0.52f), size * 0.8f, 1, Dim);
        var tag = "AD";
        // Measured first because text is placed by its left edge and the tag has to end short of
        // the right one.
        var tagSize = graphics.MeasureText(font, tag, size * 0.7f, 1);
        graphics.DrawText(font, tag, new Vector2(strip.XMax - tagSize.X - height * 0.15f, strip.Y + height * 0.15f), size * 0.7f, 1, Dim);
    }

    /// <summary>
    /// Rebuilt from the advert's current state on each call, so countdowns and the close button
    /// follow Elapsed without anything being stored here.
    /// </summary>
    public static void DrawCard(IGraphicsDevice graphics, FullScreenAdvert advert, AdvertArt? art)
    {
        var layout = AdvertCardLayout.For(graphics);
        var font = Font.Default.Handle;
        var accent = art?.Accent ?? Color.White;
        float u = layout.Unit, text = layout.TextSize;
        graphics.DrawRectangle(new RectF(0, 0, graphics.ScreenWidth, graphics.ScreenHeight), Vector2.Zero, 0, Backdrop);
        var card = layout.Card;
        // The frame is a filled rectangle 6 units larger on each side; the card drawn over it
        // leaves just the border showing.
        graphics.DrawRectangle(new RectF(card.X - 6 * u, card.Y - 6 * u, card.Width + 12 * u, card.Height + 12 * u), Vector2.Zero, 0, accent);
        graphics.DrawRectangle(card, Vector2.Zero, 0, CardFill);

        // The last arm takes RewardedInterstitial, the one format not named above it.
        string kind = advert.Format switch
        {
            AdvertFormat.Interstitial => "ADVERT",
            AdvertFormat.Rewarded => "REWARDED ADVERT",
            _ => "REWARDED ADVERT · REVIVE",
        };
        graphics.DrawText(font, kind, new Vector2(card.X + 24 * u, card.Y + 30 * u), text * 0.6f, 1, Dim);
        Centred(graphics, font, art?.Title ?? "Advert", card.Y + card.Height * 0.1f, text * 1.3f, accent);
        if (art?.Picture is { } picture) DrawFitted(graphics, picture, layout.Picture);
        Centred(graphics, font, art?.Line ?? "", layout.Picture.YMax + 30 * u, text, Color.White);

        string status;
        Color statusColour = Color.White;
        // An earned reward comes first, since the advert stays up after granting it. Otherwise a
        // rewarded advert counts down to its reward and an interstitial to its close. Seconds are
        // rounded up, so 1.8 left reads as 2 and zero is not shown while time remains.
        if (advert.RewardEarned)
        {
            status = "Reward earned — close to collect";
            statusColour = Earned;
        }
        else if (advert.IsRewarded)
            status = "Reward in " + MathF.Ceiling(advert.SecondsLeft).ToString(CultureInfo.InvariantCulture) + " s";
        else
            status = advert.CanClose
                ? "You can close this advert"
                : "Close in " + MathF.Ceiling(FullScreenAdvert.CloseAfter - advert.Elapsed).ToString(CultureInfo.InvariantCulture) + " s";
        Centred(graphics, font, status, card.YMax - card.Height * 0.16f, text, statusColour);
        // Shown from 2 s, when closing becomes possible, until the reward arrives at 5 s.
        if (advert.IsRewarded && !advert.RewardEarned && advert.CanClose)
            Centred(graphics, font, "Closing now skips the reward", card.YMax - card.Height * 0.09f, text * 0.7f, Dim);

        var close = layout.CloseButton;
        // The filled button with its X appears only once closing works; until then the same place
        // shows the wait. On a rewarded advert this differs from the status line: at 0.5 s the
        // button reads 2 while the status says 5.
        if (advert.CanClose)
        {
            graphics.DrawRectangle(close, Vector2.Zero, 0, accent);
            var mark = graphics.MeasureText(font, "X", close.Height * 0.6f, 1);
            graphics.DrawText(font, "X", new Vector2(close.Center.X - mark.X / 2, close.Center.Y - mark.Y / 2), close.Height * 0.6f, 1, CardFill);
        }
        else
        {
            string wait = MathF.Ceiling(FullScreenAdvert.CloseAfter - advert.Elapsed).ToString(CultureInfo.InvariantCulture);
            var size = graphics.MeasureText(font, wait, close.Height * 0.5f, 1);
            graphics.DrawText(font, wait, new Vector2(close.Center.X - size.X / 2, close.Center.Y - size.Y / 2), close.Height * 0.5f, 1, Dim);
        }
    }

    /// <summary>
    /// Centres on the screen, which is also the card's middle because its side margins are equal.
    /// The y given is the top of the text.
    /// </summary>
    static void Centred(IGraphicsDevice graphics, IFont font, string line, float y, float size, Color colour)
    {
        var measured = graphics.MeasureText(font, line, size, 1);
        graphics.DrawText(font, line, new Vector2((graphics.ScreenWidth - measured.X) / 2f, y), size, 1, colour);
    }

    static void DrawFitted(IGraphicsDevice graphics, Sprite picture, RectF area)
    {
        // The smaller ratio keeps the whole picture inside without distortion: 200x100 in an 80x80
        // area scales by 0.4 to 80x40, leaving 20 pixels above and below.
        float scale = Math.Min(area.Width / picture.Rect.Width, area.Height / picture.Rect.Height);
        float w = picture.Rect.Width * scale, h = picture.Rect.Height * scale;
        var dest = new RectF(area.X + (area.Width - w) / 2, area.Y + (area.Height - h) / 2, w, h);
        graphics.DrawTexture(picture.Texture.Handle, picture.Rect, dest, Vector2.Zero, 0, Color.White);
    }
}
