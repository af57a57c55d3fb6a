using System.Numerics;

namespace BeatDuel.Match;

// Exchanging singers: the side swap of a level played from the other side, and a picked character taking the
// place of the stage's own one.
public sealed partial class MapData
{
    /// <summary>Player and opponent change spots and draw orders, each turning to face the other; twice restores the stage.</summary>
    public void SwapCharacter()
    {
        if (player is null || opponent is null) return;
        SwapCharacter(player, opponent, false);
        (player, opponent) = (opponent, player);
    }

    /// <summary>
    /// Puts <paramref name="a"/> into <paramref name="b"/>'s place and <paramref name="b"/> into <paramref name="a"/>'s.
    /// Without <paramref name="keepScale"/> each turns round; with it, each takes the other's size and facing in
    /// proportion to the two scale factors.
    /// </summary>
    public void SwapCharacter(Character a, Character b, bool keepScale)
    {
        var aFoot = a.GetFootPosition();
        int aOrder = a.GetSortingOrder();
        var aParent = a.Transform.Parent;
        var aScale = a.Transform.LocalScale;

        // The scale is set before the feet are placed: a foot marker off the pivot moves with the scale.
        a.Transform.SetParent(b.Transform.Parent);
        a.Transform.LocalScale = keepScale ? Taking(a, b, b.Transform.LocalScale) : TurnedRound(a.Transform.LocalScale);
        a.SetPosition(b.GetFootPosition());
        a.SetSortingOrder(b.GetSortingOrder());

        b.Transform.SetParent(aParent);
        b.Transform.LocalScale = keepScale ? Taking(b, a, aScale) : TurnedRound(b.Transform.LocalScale);
        b.SetPosition(aFoot);
        b.SetSortingOrder(aOrder);
    }

    static Vector3 TurnedRound(Vector3 scale) => new(-scale.X, scale.Y, 0);

    // The size the other had, in the ratio of the artworks, turned when the artworks face opposite ways.
    static Vector3 Taking(Character taker, Character other, Vector3 otherScale)
    {
        float ratio = taker.scaleFactor / other.scaleFactor;
        float facing = taker.facingFlag == other.facingFlag ? 1 : -1;
        return new Vector3(ratio * otherScale.X * facing, ratio * otherScale.Y, 0);
    }
}
