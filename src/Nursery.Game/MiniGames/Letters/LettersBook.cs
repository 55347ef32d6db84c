using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Particles;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;
using Nursery.Game.Shell;
using Nursery.Game.Sounds;

namespace Nursery.Game.MiniGames.Letters;

/// <summary>
/// The letter book: one page per capital, its picture and the big letter to trace; arrows turn the
/// pages, the chooser shows every letter with a star on those traced, and its reset (behind the
/// grown-ups' gate) forgets the book's own stars and nothing else. A traced letter's key is written
/// the moment its last stroke ends. The close button and the back key go home.
/// </summary>
public sealed class LettersBook : Behaviour
{
    public const string TracedStar = "common/star";
    public const string EmptyStar = "letters/star-empty";

    public LetterTracer? Tracer;
    public Image? Picture;
    public Image? PageStar;
    public SceneObject? Page;
    public SceneObject? Chooser;
    public Image?[] TileStars = new Image?[26];
    public ParticleEffect? Sparkles;
    public AudioSource? Sounds;
    public GrownUpGate? Gate;

    public int PageIndex { get; private set; }

    public Letter Current => LetterAlphabet.All[PageIndex];

    public bool IsChooserOpen => Chooser is { ActiveSelf: true };

    protected override void WhenFirstActive()
    {
        // Open on the first letter still to trace, so a child picks up where they left off.
        var next = LetterAlphabet.All.ToList().FindIndex(l => !LetterKeys.IsTraced(World.Preferences, l.Name));
        ShowPage(next < 0 ? 0 : next);
    }

    protected override void EveryFrame()
    {
        if (!World.Input.BackKeyWentDown || Gate is { HoldsBackKey: true }) return;
        if (IsChooserOpen) CloseChooser();
        else Close();
    }

    public void NextPage() => TurnTo((PageIndex + 1) % LetterAlphabet.All.Count);

    public void PreviousPage() => TurnTo((PageIndex + LetterAlphabet.All.Count - 1) % LetterAlphabet.All.Count);

    public void OpenChooser()
    {
        Click();
        RefreshTiles();
        Chooser?.SetActive(true);
    }

    public void CloseChooser()
    {
        Click();
        Chooser?.SetActive(false);
    }

    public void Choose(int index)
    {
        Chooser?.SetActive(false);
        TurnTo(index);
    }

    /// <summary>The reset asks a grown-up first; a child's taps never get through the gate.</summary>
    public void AskReset()
    {
        Click();
        Gate?.Ask(Reset);
    }

    public void Close()
    {
        Click();
        World.Scenes.Load(GameSceneBuilder.SceneName);
    }

    /// <summary>The tracer's word that the child has traced the whole letter.</summary>
    public void LetterTraced(Letter letter)
    {
        LetterKeys.MarkTraced(World.Preferences, letter.Name);
        ShowStar();
        if (PageStar is { } star)
        {
            star.Object.LocalScale = new Vector3(0.3f, 0.3f, 1);
            World.Tweens.ScaleTo(star.Object, Vector3.One, new TweenOptions { Time = 0.5f, Ease = EaseType.easeOutBack });
        }

        Sparkles?.Play();
    }

    private void Reset()
    {
        LetterKeys.Reset(World.Preferences, World.Log);
        RefreshTiles();
        ShowPage(PageIndex);
    }

    private void TurnTo(int index)
    {
        Sounds?.PlayOneShot(GameSounds.PageTurn.Clip);
        ShowPage(index);
        if (Page is not { } page) return;
        page.LocalScale = new Vector3(0.94f, 0.94f, 1);
        World.Tweens.ScaleTo(page, Vector3.One, new TweenOptions { Time = 0.3f, Ease = EaseType.easeOutBack });
    }

    private void ShowPage(int index)
    {
        PageIndex = index;
        if (Picture is { } picture) picture.Sprite = Current.Picture;
        Tracer?.Show(Current);
        ShowStar();
    }

    private void ShowStar()
    {
        if (PageStar is { } star) star.Sprite = LetterKeys.IsTraced(World.Preferences, Current.Name) ? TracedStar : EmptyStar;
    }

    private void RefreshTiles()
    {
        for (var k = 0; k < TileStars.Length; k++)
        {
            if (TileStars[k] is { } star) star.Object.SetActive(LetterKeys.IsTraced(World.Preferences, LetterAlphabet.All[k].Name));
        }
    }

    private void Click() => Sounds?.PlayOneShot(GameSounds.ButtonClick.Clip);
}
