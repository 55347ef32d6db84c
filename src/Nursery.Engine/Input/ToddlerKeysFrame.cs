namespace Nursery.Engine.Input;

/// <summary>What one frame of <see cref="ToddlerKeys"/> decided.</summary>
/// <param name="BackPressed">The back key's hold is complete: the game hears one press of it this frame.</param>
/// <param name="StrayKeyEffect">Show and sound the small answer to a stray key.</param>
public readonly record struct ToddlerKeysFrame(bool BackPressed, bool StrayKeyEffect);
