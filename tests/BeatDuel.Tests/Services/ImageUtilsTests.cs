/*
 * Checks how ImageUtils.FitHeightToSprite derives an image's height from its width and its
 * sprite's proportions. Each case builds a fresh UI image inside the test world, fits it once and
 * compares both dimensions, so a change of width fails too.
 */
using System.Numerics;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Services;

[Collection("Global state")]
public sealed class ImageUtilsTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    static Image ImageOfSize(float width, float height, RectF? spriteBounds)
    {
        var image = GameObject.CreateUi("icon").AddComponent<Image>();
        image.RectTransform.SizeDelta = new Vector2(width, height);
        if (spriteBounds is { } bounds) image.Sprite = new Sprite("icon", Texture.White, bounds, new Vector2(0.5f, 0.5f));
        return image;
    }

    /// <summary>
    /// The expected height is width * sprite height / sprite width: 300 * 1 / 2 = 150 and 300 * 128
    /// / 64 = 600. A zero side or no sprite gives no usable ratio, so the 40 stays.
    /// </summary>
    public static TheoryData<float, float, RectF?, float> Cases => new()
    {
        { 300, 40, new RectF(0, 0, 2, 1), 150 },
        { 300, 40, new RectF(0, 0, 64, 128), 600 },
        { 300, 40, new RectF(0, 0, 0, 1), 40 },
        { 300, 40, new RectF(0, 0, 0, 0), 40 },
        { 300, 40, new RectF(0, 0, 2, 0), 40 },
        { 300, 40, null, 40 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_height_follows_the_sprite_and_stays_when_the_sprite_has_no_area(float width, float height, RectF? spriteBounds, float expected)
    {
        var image = ImageOfSize(width, height, spriteBounds);

        ImageUtils.FitHeightToSprite(image);

        Assert.Equal((width, expected), (image.RectTransform.Width, image.RectTransform.Height));
    }
}
