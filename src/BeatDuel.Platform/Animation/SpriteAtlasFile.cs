/*
 * Builds a SpriteAtlas by loading its PNG through Resources and cutting it into named sprites that
 * share that texture. Load passes Build to AssetJson.Load, which turns an InvalidDataException
 * from here into a logged error and null, so one bad frame refuses the whole atlas. The texture
 * loads before the frames are read because its size bounds their rectangles.
 */
using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// The sprite atlas file, "&lt;path&gt;.json" beside the PNG it names:
/// <c>{"texture": "sheet.png", "pixelsPerUnit": 100, "frames": [{"name", "x", "y", "w", "h", "pivotX", "pivotY"}]}</c>.
/// x and y are pixels from the texture's top-left corner; the pivot is a fraction from the frame's bottom-left.
/// </summary>
internal static class SpriteAtlasFile
{
    sealed class Document
    {
        public required string Texture { get; init; }
        public required float PixelsPerUnit { get; init; }
        public required List<Frame> Frames { get; init; }
    }

    sealed class Frame
    {
        public required string Name { get; init; }
        public required int X { get; init; }
        public required int Y { get; init; }
        public required int W { get; init; }
        public required int H { get; init; }
        public required float PivotX { get; init; }
        public required float PivotY { get; init; }
    }

    public static SpriteAtlas? Load(string path, string file) =>
        AssetJson.Load<Document, SpriteAtlas>(path + ".json", file, document => Build(path, document));

    static SpriteAtlas Build(string path, Document document)
    {
        if (!(document.PixelsPerUnit > 0)) throw new InvalidDataException("pixelsPerUnit must be above 0");
        var texture = LoadTexture(path, document.Texture);

        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var frame in AssetJson.Items(document.Frames, "frame"))
        {
            var name = AssetJson.Name(frame.Name, "a frame");
            // The sums are made in long because X = 2147483647 with W = 1 would wrap to a negative
            // int and pass. Touching the edge is allowed: on a texture 128 wide, x 96 with w 32
            // gives 128 and fits, while x 97 does not.
            if (frame.W <= 0 || frame.H <= 0 || frame.X < 0 || frame.Y < 0
                || (long)frame.X + frame.W > texture.Width || (long)frame.Y + frame.H > texture.Height)
                throw new InvalidDataException(
                    $"frame \"{name}\" ({frame.X}, {frame.Y}, {frame.W} × {frame.H}) does not fit the {texture.Width} × {texture.Height} texture");
            var sprite = new Sprite(name, texture, new RectF(frame.X, frame.Y, frame.W, frame.H),
                new Vector2(frame.PivotX, frame.PivotY), document.PixelsPerUnit);
            if (!sprites.TryAdd(name, sprite)) throw new InvalidDataException($"frame \"{name}\" appears twice");
        }
        return new SpriteAtlas(path, texture, sprites);
    }

    /// <summary>The texture is named relative to the atlas file's folder.</summary>
    static Texture LoadTexture(string path, string textureFile)
    {
        const string Extension = ".png";
        if (!textureFile.EndsWith(Extension, StringComparison.Ordinal))
            throw new InvalidDataException($"texture \"{textureFile}\" is not a {Extension} file");
        // Resource paths carry no extension, so it is cut off. "ui/hud" with "sheet.png" gives
        // "ui/sheet"; a path without a slash gives -1, hence an empty folder prefix and just
        // "sheet".
        int slash = path.LastIndexOf('/');
        var texturePath = path[..(slash + 1)] + textureFile[..^Extension.Length];
        return Resources.Load<Texture>(texturePath)
            ?? throw new InvalidDataException($"texture \"{textureFile}\" is not beside it");
    }
}
