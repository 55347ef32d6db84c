using System.Text;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>
/// Lays a page's story out in lines of at most <see cref="LineLength"/> letters, broken at spaces,
/// and always as <see cref="Lines"/> lines, so letters typed one by one appear where they will stay:
/// no word jumps to the next line as it grows, and the block does not shift as lines are added.
/// </summary>
public static class StoryPageLayout
{
    public const int LineLength = 22;
    public const int Lines = 8;

    /// <summary>The first <paramref name="typed"/> letters of <paramref name="story"/>, laid out as the whole story will be.</summary>
    public static string Show(string story, int typed)
    {
        var breaks = BreaksOf(story);
        var text = new StringBuilder();
        var lines = 1;
        for (var i = 0; i < Math.Min(typed, story.Length); i++)
        {
            if (breaks.Contains(i))
            {
                text.Append('\n');
                lines++;
            }
            else
            {
                text.Append(story[i]);
            }
        }

        while (lines++ < Lines) text.Append('\n');
        return text.ToString();
    }

    /// <summary>The letters a page shows, without the layout's line breaks.</summary>
    public static string Letters(string content) => content.Replace("\n", " ").TrimEnd();

    /// <summary>Indices of the spaces that become line breaks.</summary>
    private static HashSet<int> BreaksOf(string story)
    {
        var breaks = new HashSet<int>();
        var lineStart = 0;
        var lastSpace = -1;
        for (var i = 0; i < story.Length; i++)
        {
            if (story[i] == ' ') lastSpace = i;
            if (i - lineStart < LineLength || lastSpace <= lineStart) continue;
            breaks.Add(lastSpace);
            lineStart = lastSpace + 1;
        }

        return breaks;
    }
}
