using Nursery.Engine.Animation;
using Nursery.Engine.UI;

namespace Nursery.Game.Activities.Common;

/// <summary>The happiness bar's animator, driven by its integer "Anim", and the fill image its states set.</summary>
public sealed record HappinessBar(Animator Animator, Image Fill);
