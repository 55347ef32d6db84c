/*
 * Checks that a recipe never repeats a picture, first on short made-up lists and then on the
 * opened clinic, where each picture must also belong to exactly one rack ingredient.
 */
using Nursery.Engine;
using Nursery.Game.Activities.Clinic;

namespace Nursery.Game.Tests.Activities.Clinic;

public class RecipeTests
{
    [Theory]
    [InlineData(new[] { "a", "a", "a", "b", "c" }, 3)]
    [InlineData(new[] { "a", "b", "c", "d" }, 3)]
    [InlineData(new[] { "a", "a", "b" }, 2)]
    public void The_draw_takes_different_pictures_and_ends_even_with_repeats(string[] pictures, int expected)
    {
        var log = new MemoryLog();
        for (var seed = 0; seed < 20; seed++)
        {
            var recipe = RecipeDraw.Draw(pictures, new GameRandom(seed), log);
            Assert.Equal(expected, recipe.Count);
            Assert.Equal(expected, recipe.Distinct().Count());
        }

        // One log serves all twenty seeds. The list a, a, b has only 2 different pictures, short
        // of RecipeDraw.Size, so an error must be logged; the other lists must log none for any
        // seed.
        Assert.Equal(expected < RecipeDraw.Size, log.Lines.Any(l => l.StartsWith("error:", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_opened_clinic_offers_at_least_three_different_pictures_each_on_one_rack_ingredient()
    {
        var clinic = new ClinicFixture();

        var pictures = clinic.View.IngResources;
        Assert.True(pictures.Distinct().Count() >= RecipeDraw.Size);
        Assert.All(pictures, p => Assert.Single(RackBuilder.Kinds, k => k.Sprite == p));
        Assert.Equal(RecipeDraw.Size, clinic.Recipe.Distinct().Count());
    }
}
