namespace Nursery.Engine.Platform;

/// <summary>
/// A full-screen card standing in for an advertisement, shown from <see cref="ShownAt"/> until
/// <see cref="Until"/> (clock seconds) or until closed. <see cref="Number"/> counts the cards shown
/// before it, so a host can show a different picture each time.
/// </summary>
public sealed record AdCard(AdRequest Request, AdNetwork Network, AdFormat Format, double ShownAt, double Until, int Number = 0);
