namespace BeatDuel.Platform.Adverts;

/// <summary>What a stand-in advert shows: a title, a line under it, a picture and the colour of its frame.</summary>
public sealed record AdvertArt(string Title, string Line, Sprite? Picture, Color Accent);
