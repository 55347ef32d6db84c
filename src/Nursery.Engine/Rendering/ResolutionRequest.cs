namespace Nursery.Engine.Rendering;

/// <summary>A screen size the game asked for; the desktop decides how far to honour it.</summary>
public readonly record struct ResolutionRequest(int Width, int Height, bool FullScreen);
