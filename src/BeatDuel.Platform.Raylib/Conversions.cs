/*
 * Extension methods that copy the game's colours and rectangles, field by field, into Raylib's
 * structs.
 */
using Raylib_cs;

namespace BeatDuel.Platform.Raylib;

static class Conversions
{
    public static Raylib_cs.Color ToRaylib(this Color color) => new(color.R8, color.G8, color.B8, color.A8);

    public static Rectangle ToRaylib(this RectF rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
