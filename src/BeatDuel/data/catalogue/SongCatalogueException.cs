namespace BeatDuel.Data;

/// <summary>The packaged song catalogue is missing or broken; the game cannot start without it.</summary>
public sealed class SongCatalogueException(string message) : Exception(message);
