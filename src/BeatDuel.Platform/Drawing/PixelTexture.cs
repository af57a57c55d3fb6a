namespace BeatDuel.Platform;

/// <summary>Textures drawn in code: one colour for each pixel.</summary>
public static class PixelTexture
{
    /// <summary>A texture whose colour at each column and row (row 0 at the top) the function gives.</summary>
    public static Texture Make(string name, int width, int height, Func<int, int, Color> pixel)
    {
        var rgba = new byte[width * height * 4];
        for (int row = 0; row < height; row++)
            for (int column = 0; column < width; column++)
            {
                var c = pixel(column, row);
                int i = (row * width + column) * 4;
                rgba[i] = c.R8;
                rgba[i + 1] = c.G8;
                rgba[i + 2] = c.B8;
                rgba[i + 3] = c.A8;
            }
        return new Texture(name, Engine.Backend.Graphics.CreateTexture(width, height, rgba));
    }
}
