namespace Nursery.Game.Activities.Bedtime;

/// <summary>
/// The five pages of the story book, in the book's order, each with its colourable parts (back to
/// front). A part's sprite is "bedtime/story/{picture}-{part}", trimmed from the picture's
/// 280 x 280 drawing; the picture's lines lie over all its parts.
/// </summary>
public static class StoryPictures
{
    public const float Size = 280;

    public static readonly IReadOnlyList<StoryPicture> Pages =
    [
        new("DearStory", "DearItems", "deer", ["grass", "body", "legs", "head", "antlers", "tail", "dot1", "dot2", "dot3", "dot4"]),
        new("BlackSheepStory", "SheepItems", "sheep", ["sun", "grass", "legs", "wool", "face"]),
        new("DiddleStory", "DiddleItems", "diddle", ["sky", "moon", "cow", "spots", "star"]),
        new("HumptyDumptyStory", "HumptyDumptyItems", "humpty", ["wall", "egg", "belt", "bow"]),
        new("TwinkleStory", "TwinkleItems", "twinkle", ["cloud", "star", "small1", "small2", "small3"]),
    ];

    /// <summary>The deer's spots colour together.</summary>
    public static bool IsDot(StoryPicture page, string part) => page.Name == "DearStory" && part.StartsWith("dot", StringComparison.Ordinal);

    public static string PartSprite(StoryPicture page, string part) => $"bedtime/story/{page.Picture}-{part}";

    public static string LinesSprite(StoryPicture page) => $"bedtime/story/{page.Picture}-lines";
}

/// <summary>One page: its name, the name of its set of colourable parts, its picture's file stem and parts.</summary>
public sealed record StoryPicture(string Name, string ItemsName, string Picture, IReadOnlyList<string> Parts);
