using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Shell;

/// <summary>
/// Scene data of the grown-ups' gate: a veil over the whole screen that takes every touch, and on a
/// stage a card with the adult's instruction, the two circles and a close button. Hidden until asked.
/// </summary>
public static class GrownUpGateBuilder
{
    public const string Name = "GrownUpGate";

    private static readonly Vector2[] SpotPositions = [new(-140, -40), new(140, -40)];

    /// <summary>Builds the gate as the last child of <paramref name="screenRoot"/>, so it covers the screen.</summary>
    public static GrownUpGate Build(SceneObject screenRoot)
    {
        var root = Ui.Group(screenRoot, Name, Vector2.Zero);
        root.GetComponent<RectTransform>()!.Stretch();
        var gate = root.AddComponent<GrownUpGate>();
        Ui.Veil(root, "Veil", new Color(0.17f, 0.12f, 0.2f, 0.6f)).RaycastTarget = true;

        var stage = Ui.Stage(root);
        var card = Ui.Image(stage, "GateCard", "shell/gate-card", Vector2.Zero, takesInput: true).Object;
        Ui.Label(card, "Instruction", GrownUpGate.Instruction, new Vector2(-14, 146), new Vector2(500, 56), 21);
        for (var k = 0; k < 2; k++) gate.Spots[k] = Spot(card, $"HoldSpot{k + 1}", SpotPositions[k]);
        Ui.Button(card, "GateClose", "common/button-close", new Vector2(292, 192), gate.Close);

        root.SetActive(false);
        return gate;
    }

    private static GateSpot Spot(SceneObject card, string name, Vector2 position)
    {
        var face = Ui.Image(card, name, GateSpot.Resting, position, takesInput: true);
        var ring = Ui.Image(face.Object, "Ring", "shell/gate-ring", Vector2.Zero);
        ring.FillMethod = FillMethod.Radial360;
        ring.FillAmount = 0;
        var spot = face.Object.AddComponent<GateSpot>();
        spot.Face = face;
        spot.Ring = ring;
        return spot;
    }
}
