using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>The short and long note templates of one note look; the match copies its notes from them.</summary>
public static class NoteTemplates
{
    /// <summary>Notes draw over the judge line's bar and keys.</summary>
    const int BodyOrder = 210, TailOrder = 211, HeadOrder = 212;

    // The note scales itself to one note size.
    public static GameObject Short(Transform parent, NoteSprites sprites)
    {
        var note = new GameObject("Short Note", parent);
        var head = Renderer(note, HeadOrder);
        note.AddComponent<BoxBase>(box =>
        {
            Skin(box, sprites);
            box.headRenderer = head;
        });
        return note;
    }

    // The body is stretched up from the head to the note's length; the tail closes it, flipped, at the top end.
    public static GameObject Long(Transform parent, NoteSprites sprites)
    {
        var note = new GameObject("Long Note", parent);
        var headObject = new GameObject("Head", note.Transform);
        headObject.Transform.LocalScale = new Vector3(GameConstants.NOTE_SIZE, GameConstants.NOTE_SIZE, 1);
        var head = Renderer(headObject, HeadOrder);
        var (body, bodyRenderer, tail) = Stretch(note.Transform, "Body");
        var (holdBody, holdBodyRenderer, holdTail) = Stretch(note.Transform, "Hold Body");
        holdBody.SetActive(false);
        note.AddComponent<BoxBase>(box =>
        {
            Skin(box, sprites);
            box.headRenderer = head;
            box.bodyObject = body;
            box.bodyRenderer = bodyRenderer;
            box.tailRenderer = tail;
            box.holdBodyObject = holdBody;
            box.holdBodyRenderer = holdBodyRenderer;
            box.holdTailRenderer = holdTail;
        });
        return note;
    }

    static (GameObject Body, SpriteRenderer BodyRenderer, SpriteRenderer Tail) Stretch(Transform note, string name)
    {
        var body = new GameObject(name, note);
        var bodyRenderer = Renderer(body, BodyOrder);
        var tailObject = new GameObject(name + " Tail", body.Transform);
        tailObject.Transform.LocalPosition = new Vector3(0, 1, 0);
        return (body, bodyRenderer, Renderer(tailObject, TailOrder));
    }

    static SpriteRenderer Renderer(GameObject obj, int order)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = order;
        return renderer;
    }

    static void Skin(BoxBase box, NoteSprites sprites)
    {
        box.playerSprites = sprites.playerHeads;
        box.opponentSprites = sprites.opponentHeads;
        box.playerBodySprites = sprites.playerBodies;
        box.opponentBodySprites = sprites.opponentBodies;
        box.playerTailSprites = sprites.playerTails;
        box.opponentTailSprites = sprites.opponentTails;
    }
}
