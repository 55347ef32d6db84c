using Nursery.Engine;

namespace Nursery.Game.Activities.Common;

/// <summary>The banner whose first child holds the coins won, and the Next button shown with it.</summary>
public sealed record CompletionBanner(SceneObject Banner, SceneObject NextButton);
