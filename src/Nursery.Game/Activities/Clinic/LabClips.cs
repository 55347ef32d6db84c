using System.Numerics;
using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Clinic;

/// <summary>The lab's clips: each rack slot's pouring over the bottle (2 s) and the mixer's stirring.</summary>
public static class LabClips
{
    public const string PourState = "Pouring";
    public const string StirState = "Stirring";

    /// <summary>
    /// The slot's pouring, from the slot's own place: the ingredient held over the bottle's mouth at
    /// <paramref name="pour"/>, tipped; the honey with its dipper dripping, the bottle as its tipped
    /// twin, a fruit letting its piece fall to <paramref name="inside"/>.
    /// </summary>
    public static AnimationController Pour(string ingredient, Vector2 pour, Vector2 inside)
    {
        var clip = new AnimationClip(PourState);
        switch (ingredient)
        {
            case "Honey":
                clip.Position(ingredient, (0, pour), (ClinikView.PourSeconds, pour))
                    .Rotation(ingredient, (0, 0f), (0.3f, -28f), (1.7f, -28f), (ClinikView.PourSeconds, 0f))
                    .Active(ingredient + "/Stick", (0, true));
                break;
            case "Bottle":
                clip.Active(ingredient, (0, false))
                    .Active("RotateBottle", (0, true))
                    .Position("RotateBottle", (0, pour), (ClinikView.PourSeconds, pour))
                    .Rotation("RotateBottle", (0, 0f), (0.4f, -125f), (1.6f, -125f), (ClinikView.PourSeconds, -40f));
                break;
            default:
                clip.Position(ingredient, (0, pour), (ClinikView.PourSeconds, pour))
                    .Rotation(ingredient, (0, 0f), (0.3f, -25f), (0.6f, -8f), (0.9f, -25f), (1.2f, -8f), (ClinikView.PourSeconds, 0f))
                    .Active("Piece", (0, false), (0.35f, true))
                    .Position("Piece", (0, pour), (0.35f, pour), (1.1f, inside), (ClinikView.PourSeconds, inside))
                    .Scale("Piece", (0, 1f), (1.1f, 0.8f), (1.5f, 0.6f))
                    .Alpha("Piece", (0, 1f), (1.2f, 1f), (1.6f, 0f));
                break;
        }

        return new AnimationController().State(PourState, clip);
    }

    /// <summary>The mixer turns to and fro in the bottle; only its turn moves, so it stirs wherever it stands.</summary>
    public static AnimationController Stir() => new AnimationController().State(
        StirState,
        new AnimationClip(StirState, loop: true).Rotation("", (0, 0f), (0.2f, 16f), (0.6f, -16f), (0.8f, 0f)));
}
