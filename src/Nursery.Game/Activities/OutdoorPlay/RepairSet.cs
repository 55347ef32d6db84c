using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Engine.UI;

namespace Nursery.Game.Activities.OutdoorPlay;

/// <summary>One repair popup's tools, their homes, hints and close button: a slide's or the swing's.</summary>
public sealed record RepairSet(
    SceneObject Popup,
    SceneObject? Hammer,
    Image? Crack,
    Vector3 HammerHome,
    SceneObject? Spray,
    ParticleEffect? SprayEffect,
    SceneObject? SprayHint,
    Vector3 SprayHome,
    SceneObject? Cloth,
    SceneObject? ClothHint,
    Vector3 ClothHome,
    SceneObject? Close);
