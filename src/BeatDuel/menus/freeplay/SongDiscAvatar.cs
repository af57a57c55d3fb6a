using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>Disc pictures picked by a part of the song id; the first picture is also the default.</summary>
public sealed class SongDiscAvatar : Component
{
    public static SongDiscAvatar? instance;

    static SongDiscAvatar() => Engine.WorldReset += () => instance = null;

    public string[] avatarKeys = [];
    public Sprite?[] avatars = [];

    protected override void Awake() => instance = this;

    /// <summary>The picture of the first key the id contains; the first picture when none does (none without pictures).</summary>
    public Sprite? getAvatar(string id)
    {
        for (int i = 0; i < avatarKeys.Length && i < avatars.Length; i++)
            if (id.Contains(avatarKeys[i], StringComparison.Ordinal)) return avatars[i];
        return avatars.Length > 0 ? avatars[0] : null;
    }
}
