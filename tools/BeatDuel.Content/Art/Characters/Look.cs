/*
 * Describes how a character is drawn, as plain data that does no drawing itself. The enums choose
 * which variant of a part to draw and the numbers set sizes; Skeleton turns the lengths into joint
 * positions, and CharacterPainter picks parts and colours from the rest. Properties are init-only,
 * so one Look can serve many poses without changing between frames. Enum properties left unset
 * take their first member, which gives a character in a hoodie and pants with no hair, headwear or
 * prop.
 */
namespace BeatDuel.Content.Art.Characters;

public enum HeadShape { Round, Tall, Wide, Box }
public enum HairStyle { None, Puff, Buns, FlatTop, Ponytail, Bun, Bob, Pompadour, Long }
public enum Headwear { None, Beanie, LeafHat, SunCrown, Antenna, CatPhones, DinoHood }
public enum EyeStyle { Round, Lashes, Dot, Screen }
public enum Eyewear { None, Glasses, Visor, Shades }
public enum FacialHair { None, Moustache, Beard }
public enum TopStyle { Hoodie, Tracksuit, Overalls, Jacket, Cardigan, Tunic, Sweater, Plated, Suit, Onesie, Raincoat }
public enum BottomStyle { Pants, Shorts, Leggings }
public enum Prop { None, Mic, Megaphone, Tulip, Tambourine, RetroMic }
public enum Neckwear { None, Headphones, Whistle, BowTie }

/// <summary>One character's design: proportions in hundredths of a world unit, colours as "#rrggbb".</summary>
public sealed class Look
{
    public required string Id { get; init; }
    public required string Name { get; init; }
    public required string HealthColor { get; init; }

    /// <summary>
    /// Also scales the neck and mouth offsets, and PaintIcon divides by it, so it must be above
    /// zero: at 50, a 165-pixel icon draws the head at scale 1.
    /// </summary>
    public float HeadR { get; init; } = 50;
    public HeadShape HeadShape { get; init; }
    /// <summary>
    /// Skeleton splits this into two equal bones, as it does ArmLen; a value below 1.5 for either
    /// makes the bounds of Math.Clamp in Geometry.Joint cross, which throws.
    /// </summary>
    public float LegLen { get; init; } = 110;
    public float TorsoLen { get; init; } = 88;
    public float ShoulderW { get; init; } = 70;
    public float WaistW { get; init; } = 56;
    public float Belly { get; init; }
    public float ArmLen { get; init; } = 100;
    public float ArmW { get; init; } = 22;
    public float LegW { get; init; } = 25;
    public float HandR { get; init; } = 11;
    public float FootLen { get; init; } = 40;

    public string Line { get; init; } = "#21163a";
    public required string Skin { get; init; }
    public string HairColour { get; init; } = "#3a2a20";
    public required string Top { get; init; }
    public string TopAccent { get; init; } = "#ffffff";
    public required string Bottom { get; init; }
    public string Shoes { get; init; } = "#ffffff";
    public string Sole { get; init; } = "#3b3355";
    public string Accent { get; init; } = "#ffcc33";
    public string Iris { get; init; } = "#3b2a5c";
    public string? Glove { get; init; }

    public HairStyle Hair { get; init; }
    public Headwear Headwear { get; init; }
    public EyeStyle Eyes { get; init; }
    public Eyewear Eyewear { get; init; }
    public FacialHair FacialHair { get; init; }
    public TopStyle TopStyle { get; init; }
    public BottomStyle BottomStyle { get; init; }
    public Prop Prop { get; init; }
    public Neckwear Neckwear { get; init; }
    /// <summary>
    /// Null makes CharacterPainter skip the cape.
    /// </summary>
    public string? Cape { get; init; }
    public float Blush { get; init; } = 0.35f;

    /// <summary>Relative size of the artwork in the pickers and in a keep-scale exchange.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>
    /// A glove hides the skin; null falls back to the bare hand.
    /// </summary>
    public string HandColour => Glove ?? Skin;

    /// <summary>Whether the front hand brings its prop to the mouth to sing; the others raise it instead.</summary>
    public bool SingsIntoProp => Prop is Prop.Mic or Prop.RetroMic or Prop.Megaphone or Prop.Tulip;
}
