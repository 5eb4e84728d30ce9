namespace Zuvo.Engine;

/// <summary>One running app.</summary>
public sealed partial class World;
