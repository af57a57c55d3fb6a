/*
 * Holds each character as one Look: colours, part styles and body measures that the painter turns
 * into shapes. CharacterArt.Write takes one Look at a time and names the output folder after its
 * Id, so Ids must differ or one character's sheet would overwrite another's, and changing an Id
 * moves its output. Properties left out of an initializer keep the defaults Look gives them. Many
 * colours mean different things depending on TopStyle, so changing a style can change where
 * TopAccent, Accent and Bottom show up.
 */
namespace BeatDuel.Content.Art.Characters;

/// <summary>The game's characters: the player, the companion, an opponent per story week and extra picks.</summary>
public static class Cast
{
    /// <summary>
    /// Sets no shoulder, waist or limb widths, so changing Look's defaults reshapes him. His LegLen
    /// of 108 and three quarters of his TorsoLen, 64.5, are added to the ankle height to place the
    /// camera focus.
    /// </summary>
    public static readonly Look Rio = new()
    {
        Id = "default-player", Name = "Rio", HealthColor = "#3fd4a4",
        Skin = "#c68a5c", HairColour = "#7d4fe0", Top = "#3fd4a4", TopAccent = "#ffffff", Bottom = "#2d3a6b",
        Shoes = "#ffffff", Sole = "#ff8a3d", Accent = "#ff8a3d", Iris = "#4a2e1f",
        Hair = HairStyle.Puff, TopStyle = TopStyle.Hoodie, Neckwear = Neckwear.Headphones, Prop = Prop.Mic,
        HeadR = 50, LegLen = 108, TorsoLen = 86,
    };

    /// <summary>
    /// Overalls take their leg cloth from Top and their sleeves and shirt from TopAccent, so a
    /// change to Bottom would not reach the shorts.
    /// </summary>
    public static readonly Look Juno = new()
    {
        Id = "default-companion", Name = "Juno", HealthColor = "#ff6f59",
        Skin = "#ffd7b8", HairColour = "#ffc93c", Top = "#ff6f59", TopAccent = "#fff4e0", Bottom = "#ff6f59",
        Shoes = "#6b4bd6", Sole = "#ffffff", Accent = "#ffe066", Iris = "#2f7a5f",
        Hair = HairStyle.Buns, Eyes = EyeStyle.Lashes, TopStyle = TopStyle.Overalls, BottomStyle = BottomStyle.Shorts, Prop = Prop.Tambourine,
        HeadR = 52, LegLen = 100, TorsoLen = 80, ShoulderW = 62, WaistW = 52, LegW = 23, ArmW = 20,
    };

    /// <summary>
    /// Belly pushes out only the front edge of the torso, by up to 12 at the curve's control
    /// points. TopAccent colours both the tracksuit stripes and the whistle's cord.
    /// </summary>
    public static readonly Look Brix = new()
    {
        Id = "default-op", Name = "Coach Brix", HealthColor = "#e2403a",
        Skin = "#f0a98a", HairColour = "#9aa0ad", Top = "#e2403a", TopAccent = "#ffffff", Bottom = "#c8322d",
        Shoes = "#2f2f3f", Sole = "#ffffff", Accent = "#ffd23f", Iris = "#2a2a3a",
        Hair = HairStyle.FlatTop, Eyes = EyeStyle.Dot, FacialHair = FacialHair.Moustache, HeadShape = HeadShape.Wide,
        TopStyle = TopStyle.Tracksuit, Neckwear = Neckwear.Whistle, Prop = Prop.Megaphone, Blush = 0.25f,
        HeadR = 52, LegLen = 112, TorsoLen = 104, ShoulderW = 104, WaistW = 80, Belly = 12, ArmLen = 108, ArmW = 28, LegW = 30, HandR = 13, FootLen = 44,
    };

    /// <summary>
    /// On a jacket TopAccent fills the neck opening, while Accent draws the waistband and the front
    /// edge.
    /// </summary>
    public static readonly Look Vee = new()
    {
        Id = "vee", Name = "Vee", HealthColor = "#ff3fa4",
        Skin = "#8a5a3c", HairColour = "#ff3fa4", Top = "#2a1f4a", TopAccent = "#ffe45c", Bottom = "#5b3fd1",
        Shoes = "#2ee6ff", Sole = "#ffffff", Accent = "#2ee6ff", Iris = "#3b1d2a",
        Hair = HairStyle.Ponytail, Eyes = EyeStyle.Lashes, Eyewear = Eyewear.Visor, TopStyle = TopStyle.Jacket, Prop = Prop.Mic,
        HeadR = 49, LegLen = 116, TorsoLen = 84, ShoulderW = 64, WaistW = 50, ArmW = 20, LegW = 23,
    };

    /// <summary>
    /// A cardigan's hem hangs a fifth of the torso length below the hip, 16 for a torso of 80,
    /// which is just long enough to flare. Accent colours its buttons.
    /// </summary>
    public static readonly Look Moss = new()
    {
        Id = "granny-moss", Name = "Granny Moss", HealthColor = "#5f9e4a",
        Skin = "#f2c9a8", HairColour = "#f4f1ea", Top = "#5f9e4a", TopAccent = "#fbe9c8", Bottom = "#8a5a44",
        Shoes = "#7a4a3a", Sole = "#3b2a25", Accent = "#e0457b", Iris = "#2a2a3a",
        Hair = HairStyle.Bun, Headwear = Headwear.LeafHat, Eyes = EyeStyle.Dot, Eyewear = Eyewear.Glasses,
        TopStyle = TopStyle.Cardigan, Prop = Prop.Tulip, Blush = 0.5f,
        HeadR = 50, LegLen = 78, TorsoLen = 80, ShoulderW = 74, WaistW = 70, Belly = 14, ArmLen = 88, LegW = 26,
    };

    /// <summary>
    /// The tunic has short sleeves, so most of the arm shows the hand colour, and its hem falls 48
    /// below the hip for a torso of 96. Accent becomes the belt.
    /// </summary>
    public static readonly Look Sol = new()
    {
        Id = "sol", Name = "Sol", HealthColor = "#ffb703",
        Skin = "#6b3f2a", HairColour = "#1f1a2e", Top = "#fff6e6", TopAccent = "#ff9f1c", Bottom = "#e85d3f",
        Shoes = "#c98b3c", Sole = "#6b3f2a", Accent = "#ffb703", Iris = "#2a1a10",
        Hair = HairStyle.Long, Headwear = Headwear.SunCrown, HeadShape = HeadShape.Tall, TopStyle = TopStyle.Tunic, Prop = Prop.Mic, Blush = 0.2f,
        HeadR = 46, LegLen = 130, TorsoLen = 96, ShoulderW = 70, WaistW = 52, ArmLen = 110, ArmW = 20, LegW = 23,
    };

    /// <summary>
    /// Sets neither Hair nor Prop, so both stay at Look's defaults. The sweater is widest at the
    /// shoulders, 118 against a waist of 96, and its zigzag stretches with that width.
    /// </summary>
    public static readonly Look Bjorn = new()
    {
        Id = "bjorn", Name = "Bjorn", HealthColor = "#3b6fd1",
        Skin = "#f5c6a5", HairColour = "#e8742a", Top = "#3b6fd1", TopAccent = "#ffffff", Bottom = "#4a3b34",
        Shoes = "#5a3a2a", Sole = "#2a1e1a", Accent = "#e23a52", Glove = "#e23a52",
        Headwear = Headwear.Beanie, FacialHair = FacialHair.Beard, Eyes = EyeStyle.Dot, HeadShape = HeadShape.Wide,
        TopStyle = TopStyle.Sweater, Blush = 0.4f,
        HeadR = 54, LegLen = 118, TorsoLen = 118, ShoulderW = 118, WaistW = 96, Belly = 16, ArmLen = 116, ArmW = 32, LegW = 36, HandR = 16, FootLen = 50,
    };

    /// <summary>
    /// The only look here to set Line and Cape. Plated tops also change the limbs: the forearm
    /// takes the sleeve colour instead of skin, and the hand gains gripping fingers.
    /// </summary>
    public static readonly Look Zed = new()
    {
        Id = "zed-9", Name = "Zed-9", HealthColor = "#ff3b5c", Line = "#141024",
        Skin = "#b9c2d6", Top = "#5a6684", TopAccent = "#ffffff", Bottom = "#3a4259",
        Shoes = "#2a3044", Sole = "#ff3b5c", Accent = "#ff3b5c", Cape = "#6a2bd1",
        Eyes = EyeStyle.Screen, HeadShape = HeadShape.Box, Headwear = Headwear.Antenna, TopStyle = TopStyle.Plated,
        BottomStyle = BottomStyle.Leggings, Blush = 0,
        HeadR = 50, LegLen = 130, TorsoLen = 108, ShoulderW = 100, WaistW = 62, ArmLen = 118, ArmW = 24, LegW = 28,
    };

    /// <summary>
    /// Leggings narrow the leg to 0.86 of LegW, about 20.6 here, and the raincoat's hem drops 0.45
    /// of the torso length over them.
    /// </summary>
    public static readonly Look Kiki = new()
    {
        Id = "kiki", Name = "Kiki", HealthColor = "#ffd23f",
        Skin = "#ffe0c8", HairColour = "#b48cff", Top = "#ffd23f", TopAccent = "#ffffff", Bottom = "#2f2a4a",
        Shoes = "#ff5a8a", Sole = "#ffffff", Accent = "#ff5a8a", Iris = "#5a3a9a",
        Hair = HairStyle.Bob, Headwear = Headwear.CatPhones, Eyes = EyeStyle.Lashes, TopStyle = TopStyle.Raincoat,
        BottomStyle = BottomStyle.Leggings, Prop = Prop.Mic,
        HeadR = 51, LegLen = 100, TorsoLen = 82, ShoulderW = 66, WaistW = 54, ArmW = 21, LegW = 24,
    };

    /// <summary>
    /// A suit uses TopAccent for the shirt front and a shade of Top for the lapels. Accent colours
    /// both the jacket buttons and the bow tie.
    /// </summary>
    public static readonly Look Reed = new()
    {
        Id = "reed", Name = "Reed", HealthColor = "#1fa3a3",
        Skin = "#e8b48c", HairColour = "#2a1c3a", Top = "#1fa3a3", TopAccent = "#fff8ee", Bottom = "#178585",
        Shoes = "#2a1c1c", Sole = "#8a5a3c", Accent = "#ff6b3d",
        Hair = HairStyle.Pompadour, Eyewear = Eyewear.Shades, HeadShape = HeadShape.Tall, TopStyle = TopStyle.Suit,
        Neckwear = Neckwear.BowTie, Prop = Prop.RetroMic, Blush = 0.2f,
        HeadR = 46, LegLen = 132, TorsoLen = 94, ShoulderW = 74, WaistW = 56, ArmLen = 112, ArmW = 21, LegW = 24,
    };

    /// <summary>
    /// A onesie takes its leg cloth from Top, so Bottom is kept equal but not read for the legs.
    /// TopAccent fills the belly patch.
    /// </summary>
    public static readonly Look Taro = new()
    {
        Id = "taro", Name = "Taro", HealthColor = "#6fcf4a",
        Skin = "#ffd0a8", Top = "#6fcf4a", TopAccent = "#fff2a8", Bottom = "#6fcf4a",
        Shoes = "#4fa83a", Sole = "#fff2a8", Accent = "#ff9f43",
        Headwear = Headwear.DinoHood, TopStyle = TopStyle.Onesie, Prop = Prop.Mic, Blush = 0.5f,
        HeadR = 54, LegLen = 74, TorsoLen = 78, ShoulderW = 70, WaistW = 70, Belly = 14, ArmLen = 80, ArmW = 22, LegW = 28,
    };

    /// <summary>Story opponents by week, then the extra picks.</summary>
    public static readonly Look[] All = [Rio, Juno, Brix, Vee, Moss, Sol, Bjorn, Zed, Kiki, Reed, Taro];

    /// <summary>
    /// Week order, starting at index 0. Static fields are initialized from top to bottom, so the
    /// arrays must stay below the looks they list, or they would hold nulls.
    /// </summary>
    public static readonly Look[] OpponentsByWeek = [Brix, Vee, Moss, Sol, Bjorn, Zed];
}
