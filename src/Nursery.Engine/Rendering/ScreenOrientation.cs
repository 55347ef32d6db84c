/*
 * Orientation values that Screen keeps for the host, starting with Landscape.
 */
namespace Nursery.Engine.Rendering;

public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
