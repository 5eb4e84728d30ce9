namespace Zuvo.Engine;

/// <summary>What a <see cref="World"/> takes from its host.</summary>
public sealed record WorldOptions(string DataFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Random.Shared.Next();
}
