/*
 * Runs the picture book from button clicks and timed sequences. Opening the book or pressing a
 * page button replays the turn animation at once, and a sequence then waits TurnSeconds before it
 * shows a page and switches the buttons back on. CloseOpenPage leaves the page it hid in
 * OpenStory, and the turn sequences work out the neighbouring page from that page's index in
 * Stories. Colouring takes two clicks: ColorSelect keeps the paint's name in ColorName, and
 * OnColoringItems looks it up when a part of the open picture is pressed.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>The story book: opening, typing the pages, turning them both ways, colouring the pictures, closing.</summary>
public sealed partial class SleepingView
{
    /// <summary>
    /// Outlasts the turn clip, whose last picture comes at 1.35 s, so the book already lies open
    /// when a page appears on it.
    /// </summary>
    public const float TurnSeconds = 1.8f;
    public const string DearDotsTag = "DearDots";

    /// <summary>
    /// The chosen pot shrinks to 0.7 while the others stay at 0.9, the scale the builder gives
    /// them.
    /// </summary>
    private static readonly Vector3 ChosenScale = new(0.7f, 0.7f, 1);
    private static readonly Vector3 PaletteScale = new(0.9f, 0.9f, 1);

    /// <summary>The typing going on in each page, so a page shown again is typed once, not twice over itself.</summary>
    private readonly Dictionary<Text, TimedSequence> typing = [];

    public SceneObject? StoryScene;
    public Animator? Book;
    public SceneObject? LeftButton;
    public SceneObject? RightButton;
    public SceneObject?[] Stories = [];
    public SceneObject?[] Colors = [];
    public SceneObject? DearItems;
    public SceneObject? SheepItems;
    public SceneObject? DiddleItems;
    public SceneObject? HumptyDumptyItems;
    public SceneObject? TwinkleItems;

    /// <summary>The colour each palette name paints with.</summary>
    public static Color? PaintOf(string? name) => name switch
    {
        "Black" => Color.FromBytes(0, 0, 0, 255),
        "Blue" => Color.FromBytes(0, 0, 255, 255),
        "Brown" => Color.FromBytes(165, 42, 42, 255),
        "Green" => Color.FromBytes(0, 255, 0, 255),
        "LightBlue" => Color.FromBytes(120, 240, 240, 255),
        "Orange" => Color.FromBytes(255, 165, 0, 255),
        "Purple" => Color.FromBytes(160, 32, 240, 255),
        "Red" => Color.FromBytes(255, 0, 0, 255),
        "Yellow" => Color.FromBytes(255, 235, 4, 255),
        "White" => Color.FromBytes(255, 255, 255, 255),
        _ => null,
    };

    private void OpenBook()
    {
        StoryScene?.SetActive(true);
        PlayTurn();
        StoryThinking?.SetActive(false);
        StartSequence(BookComplete());
        SoundManager.instance?.PlayItemPickedSound();
        SoundManager.instance?.PlayPageTurnSound();
    }

    /// <summary>
    /// The page buttons start off and are enabled only here, after the opening turn, so no page can
    /// be turned before the first one is showing.
    /// </summary>
    public IEnumerable<Wait> BookComplete()
    {
        yield return Wait.ForSeconds(TurnSeconds);
        if (Book is not null) Book.Enabled = false;
        var first = Page(0);
        first?.SetActive(true);
        SetButton(LeftButton, true);
        SetButton(RightButton, true);
        if (first is not null) Type(first);
    }

    /// <summary>
    /// The turn iterator is lazy: none of its body has run when it is passed in, so it reads
    /// OpenStory after CloseOpenPage has set it. The pressed button stays off until that sequence
    /// ends.
    /// </summary>
    private void TurnPage(SceneObject? pressed, IEnumerable<Wait> turn)
    {
        CloseOpenPage();
        SetButton(pressed, false);
        SoundManager.instance?.PlayButtonClickSound();
        SoundManager.instance?.PlayPageTurnSound();
        StartSequence(turn);
    }

    /// <summary>
    /// If no page is showing, OpenStory keeps its earlier value and only the animation starts
    /// again.
    /// </summary>
    private void CloseOpenPage()
    {
        foreach (var page in Stories)
        {
            if (page is not { ActiveInHierarchy: true }) continue;
            OpenStory = page;
            page.SetActive(false);
        }

        PlayTurn();
    }

    public IEnumerable<Wait> BookRightButton()
    {
        yield return Wait.ForSeconds(TurnSeconds);
        var i = IndexOfOpenStory();
        // Wraps forwards: with five pages, 3 leads to 4 and 4 to 0. An index of -1, when no page
        // has been closed yet, gives page 0.
        var next = i == 0 ? 1 : i == Stories.Length - 1 ? 0 : i + 1;
        ShowAndType(next);
        SetButton(RightButton, true);
        if (Book is not null) Book.Enabled = false;
    }

    public IEnumerable<Wait> BookLeftButton()
    {
        yield return Wait.ForSeconds(TurnSeconds);
        var i = IndexOfOpenStory();
        // Wraps backwards from 0 to 4, the last of the five pages. Coming from 2, 3 or 4 the page
        // before is typed afresh; from 1, page 0 is shown with the text it already holds, and from
        // -1 nothing is shown.
        if (i == 0) ShowAndType(4);
        else if (i == 4) ShowAndType(3);
        else if (i - 1 is 1 or 2 or 3) ShowAndType(i - 1);
        else Page(i - 1)?.SetActive(true);
        SetButton(LeftButton, true);
        if (Book is not null) Book.Enabled = false;
    }

    /// <summary>Types the story into a page's text, letter by letter: a frame and a pause per letter.</summary>
    public IEnumerable<Wait> StoryTextFunc(string text, Text? element)
    {
        if (element is null) yield break;
        // Clears what an earlier showing left. With no letters typed the layout still returns
        // seven line breaks, so the block has its full eight lines from the start.
        element.Content = StoryPageLayout.Show(text, 0);
        for (var typed = 1; typed <= text.Length; typed++)
        {
            element.Content = StoryPageLayout.Show(text, typed);
            yield return Wait.NextFrame;
            yield return Wait.ForSeconds(LetterPause);
        }
    }

    /// <summary>
    /// Hides the pages one by one as well as the scene, since a page left on would come back with
    /// the scene at the next opening. It then makes the lamp pressable, which leads on to
    /// LightsOut.
    /// </summary>
    private void CloseBook()
    {
        StoryScene?.SetActive(false);
        SetButton(LeftButton, false);
        SetButton(RightButton, false);
        foreach (var page in Stories) page?.SetActive(false);
        BarFunc();
        SetAnimator(StoryButton, false);
        LampHand?.SetActive(true);
        SetButton(LampHand?.Parent, true);
        SoundManager.instance?.PlayButtonClickSound();
    }

    public void ColorSelect()
    {
        // The pot's object name is the key that PaintOf understands.
        ColorName = World.Input.SelectedObject?.Name;
        foreach (var entry in Colors)
        {
            if (entry is null) continue;
            entry.LocalScale = entry.Name == ColorName ? ChosenScale : PaletteScale;
            SoundManager.instance?.PlayItemPickedSound();
        }
    }

    public void OnColoringItems()
    {
        if (World.Input.SelectedObject is not { } clicked) return;
        foreach (var page in Stories)
        {
            if (page is not { ActiveInHierarchy: true }) continue;
            SoundManager.instance?.PlayItemPlacedSound();
            var items = page.Name switch
            {
                "DearStory" => DearItems,
                "BlackSheepStory" => SheepItems,
                "DiddleStory" => DiddleItems,
                "HumptyDumptyStory" => HumptyDumptyItems,
                "TwinkleStory" => TwinkleItems,
                _ => null,
            };
            // Paint needs a part belonging to the open page, a chosen colour that PaintOf knows,
            // and an image to tint. Before a pot is picked ColorName is null, so the part keeps
            // its colour.
            if (items is not null && IsUnder(clicked, items) && ColorName is not null && PaintOf(ColorName) is { } paint && clicked.GetComponent<Image>() is { } image)
            {
                image.Color = paint;
            }

            // Runs after the painting above, so it copies the new colour: painting one dot red
            // turns the other three red too.
            if (page.Name == "DearStory" && clicked.Tag == DearDotsTag && DearItems is not null && clicked.GetComponent<Image>() is { } dot)
            {
                foreach (var child in DearItems.Children)
                {
                    if (child.Tag == DearDotsTag && child.GetComponent<Image>() is { } other) other.Color = dot.Color;
                }
            }
        }
    }

    private void PlayTurn()
    {
        // The sequences switch the animator off after each turn, so it has to be enabled again
        // before it plays.
        if (Book is null) return;
        Book.Enabled = true;
        Book.Play(BookAnimationState, 0);
    }

    private void ShowAndType(int index)
    {
        if (Page(index) is not { } page) return;
        page.SetActive(true);
        Type(page);
    }

    /// <summary>
    /// Stops the page's earlier typing first, or two sequences would write to the same text in
    /// turns. An entry outlives its typing, so the one stopped here may have finished already.
    /// </summary>
    private void Type(SceneObject page)
    {
        if (TextOf(page) is not { } element) return;
        if (typing.Remove(element, out var earlier)) StopSequence(earlier);
        if (StartSequence(StoryTextFunc(SheepStory, element)) is { } sequence) typing[element] = sequence;
    }

    private int IndexOfOpenStory() => OpenStory is null ? -1 : Array.IndexOf(Stories, OpenStory);

    /// <summary>
    /// Gives null outside the array, which lets callers pass a computed index such as -2 and simply
    /// show nothing.
    /// </summary>
    private SceneObject? Page(int index) => index >= 0 && index < Stories.Length ? Stories[index] : null;

    private static Text? TextOf(SceneObject page) => page.FindChild("Text")?.GetComponent<Text>();

    /// <summary>
    /// Walks up the parents, and the object counts as being under itself.
    /// </summary>
    private static bool IsUnder(SceneObject sceneObject, SceneObject ancestor)
    {
        for (var o = sceneObject; o is not null; o = o.Parent)
        {
            if (o == ancestor) return true;
        }

        return false;
    }
}
