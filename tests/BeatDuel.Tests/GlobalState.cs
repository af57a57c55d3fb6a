namespace BeatDuel.Tests;

/// <summary>Tests that use the engine's static world, the preferences store or the log run one at a time.</summary>
[CollectionDefinition("Global state", DisableParallelization = true)]
public sealed class GlobalState;
