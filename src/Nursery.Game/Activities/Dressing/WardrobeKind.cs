namespace Nursery.Game.Activities.Dressing;

/// <summary>One wardrobe: its button, panel and hint hand, the tag of its pieces and the pieces in slot order.</summary>
public sealed record WardrobeKind(string Tag, string Button, string Grid, string Hand, string Icon, string Panel, IReadOnlyList<DressingPiece> Pieces);
