using Nursery.Engine;

namespace Nursery.Game.Activities.Clinic;

/// <summary>The lab's recipe: three different ingredient pictures, drawn at random.</summary>
public static class RecipeDraw
{
    public const int Size = 3;

    /// <summary>
    /// Draws from the distinct pictures, each at most once, so repeated pictures in the list can
    /// never keep the draw from ending. With fewer than three distinct pictures the recipe is as
    /// long as there are pictures, with a log line.
    /// </summary>
    public static IReadOnlyList<string> Draw(IReadOnlyList<string> pictures, GameRandom random, IDebugLog log)
    {
        var left = pictures.Distinct().ToList();
        if (left.Count < Size) log.Error($"The recipe needs {Size} different ingredient pictures but has {left.Count}; it is drawn shorter");
        var recipe = new List<string>(Size);
        while (recipe.Count < Size && left.Count > 0)
        {
            var index = random.Range(0, left.Count);
            recipe.Add(left[index]);
            left.RemoveAt(index);
        }

        return recipe;
    }
}
