[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("BeatDuel.Tests")]
