using System.Reflection;

namespace BeatDuel.Platform;

/// <summary>A command of the debug console: its name, what the console says it does, and the static operation it calls.</summary>
public sealed record ConsoleCommand(string Name, string Description, MethodInfo Operation);
