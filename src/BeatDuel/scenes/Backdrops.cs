using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>Soft backdrop pictures drawn in code: a vertical gradient and a round glow, made once per run.</summary>
public static class Backdrops
{
    const int GradientHeight = 256;
    const int GlowSize = 128;

    static Sprite? gradient, glow;

    static Backdrops() => Engine.WorldReset += () => gradient = glow = null;

    /// <summary>Deep violet at the top fading to a dark night blue.</summary>
    public static Sprite NightGradient => gradient ??= Make("night gradient", 1, GradientHeight, (_, y) =>
    {
        float t = y / (GradientHeight - 1f);
        return Color.Lerp(new Color(0.16f, 0.07f, 0.26f), new Color(0.04f, 0.05f, 0.12f), t);
    });

    /// <summary>A white disc whose alpha falls off smoothly to the edge; tint it with the image colour.</summary>
    public static Sprite Glow => glow ??= Make("glow", GlowSize, GlowSize, (x, y) =>
    {
        float dx = (x + 0.5f) / GlowSize * 2 - 1, dy = (y + 0.5f) / GlowSize * 2 - 1;
        float d = MathF.Min(1f, MathF.Sqrt(dx * dx + dy * dy));
        float a = (1 - d) * (1 - d);
        return new Color(1, 1, 1, a);
    });

    static Sprite Make(string name, int width, int height, Func<int, int, Color> pixel) =>
        Sprite.Whole(PixelTexture.Make(name, width, height, pixel));
}
