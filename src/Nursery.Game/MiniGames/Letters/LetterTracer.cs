using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Input;
using Nursery.Game.Sounds;

namespace Nursery.Game.MiniGames.Letters;

/// <summary>
/// The tracing pad over the big letter. A finger moves the ink only along the stroke being traced,
/// forwards, a little at a time from where the ink already is: a finger that leaves the path by more
/// than <see cref="Tolerance"/>, jumps ahead or runs backwards leaves the ink where it is: the ink
/// follows a finger only while the finger itself moves forwards along the stroke. The guide
/// dot sits at the ink's tip and the arrow just ahead of it shows which way to go. A stroke ends with
/// a chime, the letter with a fanfare and <see cref="LettersBook.LetterTraced"/>.
/// </summary>
public sealed class LetterTracer : Behaviour, IPressReceiver, IDragReceiver
{
    /// <summary>How far off the stroke's middle (in grid units) a finger still traces: wider than the drawn letter, for small hands.</summary>
    public const float Tolerance = 1.5f;

    /// <summary>How far ahead of the ink a finger may be picked up; farther would skip part of the stroke.</summary>
    public const float Reach = 1.6f;

    // Close enough to a stroke's end counts as there: small fingers stop short.
    private const float EndSlack = 0.45f;

    // How far ahead of the dot the arrow points from.
    private const float ArrowLead = 1.4f;

    public LettersBook? Book;
    public StrokeRibbon? Ink;

    /// <summary>The ribbons that draw the letter itself: outline, body and guide.</summary>
    public StrokeRibbon[] Ribbons = [];
    public SceneObject? GuideDot;
    public SceneObject? Arrow;
    public AudioSource? Hum;
    public AudioSource? Effects;
    public LetterGrid Grid = LetterGrid.Default;

    private int? finger;

    // Where along the stroke the finger was at its last move, so a finger coming back from ahead never drags the ink forwards.
    private float? fingerAlong;

    public Letter? Letter { get; private set; }

    /// <summary>The stroke being traced; the stroke count once the letter is done.</summary>
    public int StrokeIndex { get; private set; }

    /// <summary>How far (grid units) the ink has come along the stroke being traced.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Letter is { } letter && StrokeIndex >= letter.Strokes.Count;

    /// <summary>Starts <paramref name="letter"/> afresh, with no ink.</summary>
    public void Show(Letter letter)
    {
        Letter = letter;
        StrokeIndex = 0;
        Progress = 0;
        finger = null;
        Hum?.Stop();
        Grid = Grid with { Centre = letter.Centre };
        foreach (var ribbon in Ribbons)
        {
            ribbon.Grid = Grid;
            ribbon.Show(letter.Strokes, traced: false);
        }

        if (Ink is { } ink)
        {
            ink.Grid = Grid;
            ink.Show(letter.Strokes, traced: true);
        }

        PlaceGuide();
    }

    /// <summary>Where a grid point of the letter lies in the page's space.</summary>
    public Vector3 WorldPoint(Vector2 grid) => Object.LocalToWorldPoint(new Vector3(Grid.ToLocal(grid), 0));

    void IPressReceiver.PointerPressed(PointerEvent pointer)
    {
        if (finger is not null) return;
        finger = pointer.FingerId;
        fingerAlong = null;
        Follow(pointer.Position);
    }

    // Also told when the press turns into a drag; the drag's own calls carry the tracing on.
    void IPressReceiver.PointerReleased(PointerEvent pointer) => Lift(pointer);

    void IDragReceiver.DragBegan(PointerEvent pointer) => finger ??= pointer.FingerId;

    void IDragReceiver.Dragged(PointerEvent pointer)
    {
        if (pointer.FingerId == finger) Follow(pointer.Position);
    }

    void IDragReceiver.DragEnded(PointerEvent pointer) => Lift(pointer);

    protected override void EveryFrame()
    {
        if (GuideDot is not { ActiveSelf: true } dot) return;
        var pulse = 1 + (0.12f * (float)Math.Sin(World.Time.Time * 6));
        dot.LocalScale = new Vector3(pulse, pulse, 1);
    }

    protected override void WhenDisabled() => Hum?.Stop();

    private void Lift(PointerEvent pointer)
    {
        if (pointer.FingerId != finger) return;
        finger = null;
        Hum?.Stop();
    }

    private void Follow(Vector2 screenPoint)
    {
        if (Letter is not { } letter || IsDone) return;
        var stroke = letter.Strokes[StrokeIndex];
        var grid = Grid.ToGrid(ToLocal(screenPoint));
        var (along, off) = stroke.Nearest(grid, Progress, Progress + Reach);
        if (off > Tolerance)
        {
            fingerAlong = null;
            Hum?.Stop();
            return;
        }

        if (Hum is { IsPlaying: false } hum) hum.Play();
        var movedForwards = fingerAlong is { } last && along > last;
        fingerAlong = along;
        if (!movedForwards || along <= Progress) return;
        Progress = along;
        if (Progress >= stroke.Length - EndSlack) StrokeTraced(letter);
        DrawInk();
        PlaceGuide();
    }

    private void StrokeTraced(Letter letter)
    {
        Progress = 0;
        fingerAlong = null;
        StrokeIndex++;
        if (!IsDone)
        {
            Effects?.PlayOneShot(LetterSounds.StrokeChime.Clip);
            return;
        }

        finger = null;
        Hum?.Stop();
        Effects?.PlayOneShot(LetterSounds.LetterFanfare.Clip);
        Book?.LetterTraced(letter);
    }

    private void DrawInk()
    {
        if (Ink?.Drawn is not { } drawn || Letter is not { } letter) return;
        for (var s = 0; s < drawn.Length; s++) drawn[s] = s < StrokeIndex ? letter.Strokes[s].Length : s == StrokeIndex ? Progress : 0;
    }

    private void PlaceGuide()
    {
        var showing = Letter is not null && !IsDone;
        GuideDot?.SetActive(showing);
        Arrow?.SetActive(showing);
        if (!showing) return;

        var stroke = Letter!.Strokes[StrokeIndex];
        if (GuideDot is { } dot) dot.LocalPosition = new Vector3(Grid.ToLocal(stroke.PointAt(Progress)), 0);
        if (Arrow is not { } arrow) return;
        var ahead = MathF.Min(Progress + ArrowLead, stroke.Length);
        var direction = stroke.DirectionAt(ahead);
        arrow.LocalPosition = new Vector3(Grid.ToLocal(stroke.PointAt(ahead)), 0);
        arrow.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI));
    }

    private Vector2 ToLocal(Vector2 screenPoint)
    {
        var local = Object.WorldToLocalPoint(World.MainCamera.ScreenToWorld(screenPoint));
        return new Vector2(local.X, local.Y);
    }
}
