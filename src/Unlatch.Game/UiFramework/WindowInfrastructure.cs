namespace Unlatch.Game.UiFramework;

/// <summary>What every window's view may use besides its own widgets.</summary>
public sealed record WindowInfrastructure(ViewPool ViewPool);
