namespace Zuvo.Harness;

/// <summary>One whole app, headless.</summary>
public sealed partial class Device;
