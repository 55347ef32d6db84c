using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Tweening;

namespace Nursery.Game.Activities.Festival;

/// <summary>The surprise toy that comes out of the Halloween box, the magic hat and Santa's bag.</summary>
public sealed partial class FestivalView
{
    public const string ItemOutPathName = "ItemOut";

    private const float ToyPathTime = 3;
    private const float ToyPathSpeed = 60;
    private const float ToyOffSpeed = 20;
    private static readonly Vector3 ToyOffDistance = new(12, 0, 0);

    private TimedSequence? toyRoutine;
    private string? toyRoutineItem;

    /// <summary>Draws the next surprise toy and shows it; it becomes <see cref="ItemOut"/>.</summary>
    public void ObjectSelection()
    {
        ItemNumber = World.Random.Range(1, 5);
        var toy = ToyFor(ItemNumber);
        if (toy is null) return;
        toy.SetActive(true);
        ItemOut = toy;
        ItemOutPosition = toy.Position;
    }

    /// <summary>The toys go back into their container, under the themes, all hidden.</summary>
    private void ResetToy()
    {
        if (ItemOut?.Parent is { } container && Themes is not null) container.SetParent(Themes);
        Place(Toys, ToysPosition);
        Place(ItemOut, ItemOutPosition);
        if (Toys is null) return;
        foreach (var toy in Toys.Children) toy.SetActive(false);
    }

    private void ShowToy() => ToyFor(ItemNumber)?.SetActive(true);

    /// <summary>The toys go into the box, between its back and its front, and the toy springs out along its path.</summary>
    private void ReleaseToy(SceneObject? box)
    {
        if (ItemOut?.Parent is not { } container || box is null) return;
        container.SetParent(box);
        container.SiblingIndex = 1;
        DefineToyPath();
        World.Tweens.MoveAlongPath(ItemOut, ItemOutPathName, new TweenOptions { Time = ToyPathTime, Speed = ToyPathSpeed, Ease = EaseType.easeOutBack });
    }

    private void SendToyOff()
    {
        if (ItemOut is null) return;
        ItemOut.Parent?.BringToFront();
        MoveToFunction(ItemOut, ItemOut.Position + ToyOffDistance, ToyOffSpeed, 2, EaseType.easeInOutBack);
    }

    /// <summary>The path is drawn by points in the scene data that travel with the toys, so it starts at the box whatever the window's shape.</summary>
    private void DefineToyPath()
    {
        if (ItemOutPath is not { ChildCount: > 0 } path) return;
        World.Tweens.DefinePath(ItemOutPathName, path.Children.Select(p => new Vector2(p.Position.X, p.Position.Y)));
    }

    /// <summary>
    /// One toy at a time: a box routine whose toy is still out is ended before a new one starts, and
    /// its costume is given back to the list, so two routines never move the same toy.
    /// </summary>
    private void StartToyRoutine(IEnumerable<Wait> steps, string listItem)
    {
        EndToyRoutine();
        toyRoutineItem = listItem;
        toyRoutine = StartSequence(steps);
    }

    private void EndToyRoutine()
    {
        if (toyRoutine is null) return;
        StopSequence(toyRoutine);
        toyRoutine = null;
        if (ItemOut is not null) World.Tweens.StopAll(ItemOut);
        BoxClick = false;
        if (toyRoutineItem is not null) SetListItemApplicator(toyRoutineItem, true);
        toyRoutineItem = null;
    }

    /// <summary>The toy routine in flight has run to its end on its own.</summary>
    private void ToyRoutineEnded()
    {
        toyRoutine = null;
        toyRoutineItem = null;
    }

    private SceneObject? ToyFor(int number) => number switch
    {
        1 => MonkeyToy,
        2 => TeddyToy,
        3 => RabbitToy,
        4 => GirlToy,
        _ => null,
    };
}
