using System.Numerics;

namespace Nursery.Game.Activities.Common;

/// <summary>Where an activity's completion banner stands (and how big), and where its Next button stands.</summary>
public readonly record struct BannerPlace(Vector2 Banner, Vector2 NextButton, float Scale = 1);
