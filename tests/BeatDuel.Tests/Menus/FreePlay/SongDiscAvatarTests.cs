using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Menus.FreePlay;

[Collection("Global state")]
public sealed class SongDiscAvatarTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("lumen-night-drive", "lumen,suong", 0)]
    [InlineData("suong-co-sprinkler", "lumen,suong", 1)] // the second key is part of the id
    [InlineData("halcyra-beacon-zero", "lumen,suong", 0)] // no key: the first picture
    [InlineData("lumen-suong", "suong,lumen", 0)] // two keys: the earlier one
    [InlineData("anything", "x,", 1)] // an empty key matches every id
    [InlineData("Lumen-night", "lumen,night", 1)] // letter case counts
    public void The_first_key_the_id_contains_picks_the_disc(string id, string keys, int expected)
    {
        var discs = new GameObject("Discs").AddComponent<SongDiscAvatar>();
        discs.avatarKeys = keys.Split(',');
        discs.avatars = discs.avatarKeys.Select(key => new Sprite(key, Texture.White, new RectF(0, 0, 1, 1), new System.Numerics.Vector2(0.5f, 0.5f))).ToArray();

        Assert.Same(discs.avatars[expected], SongDiscAvatar.instance!.getAvatar(id));
    }
}
