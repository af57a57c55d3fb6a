/*
 * Holds a file's bytes and decodes them as UTF-8 on each read of Text, keeping any byte-order
 * mark.
 */
using System.Text;

namespace BeatDuel.Platform;

/// <summary>A packaged text or binary file.</summary>
public sealed class TextAsset : EngineObject
{
    public string Name { get; }
    public byte[] Bytes { get; }
    public string Text => Encoding.UTF8.GetString(Bytes);

    public TextAsset(string name, byte[] bytes)
    {
        Name = name;
        Bytes = bytes;
    }
}
