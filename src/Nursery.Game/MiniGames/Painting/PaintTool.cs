namespace Nursery.Game.MiniGames.Painting;

/// <summary>What a finger on the page does.</summary>
public enum PaintTool
{
    Fill,
    BrushSmall,
    BrushMedium,
    BrushLarge,
    Eraser,
    Sticker,
}
