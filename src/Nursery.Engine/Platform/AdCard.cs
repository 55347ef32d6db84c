namespace Nursery.Engine.Platform;

/// <summary>A full-screen card standing in for an advertisement, shown from <see cref="ShownAt"/> until <see cref="Until"/> (clock seconds) or until closed.</summary>
public sealed record AdCard(AdRequest Request, AdNetwork Network, AdFormat Format, double ShownAt, double Until);
