using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common.Baby;

namespace Nursery.Game.Tests.Activities.Common;

/// <summary>A headless world with one empty rectangle to build babies in, one canvas unit per world unit.</summary>
internal sealed class BabyStage
{
    public BabyStage()
    {
        World = new World(randomSeed: 3);
        Host = new HeadlessHost(World, 1f / 50f);
        Parent = new SceneObject("Stage");
        Parent.AddComponent<RectTransform>();
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public SceneObject Parent { get; }

    public MemoryLog Log => (MemoryLog)World.Log;

    public IEnumerable<string> Errors => Log.Lines.Where(l => l.StartsWith("error:", StringComparison.Ordinal));

    public BabyFigure Baby(BabyPose pose, BabyExpression? expression = null) => BabyBuilder.Build(Parent, "Baby", pose, expression);
}
