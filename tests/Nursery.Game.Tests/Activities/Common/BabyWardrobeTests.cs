/*
 * Checks the baby's clothing tables against the sprite assets, then the rules for wearing them.
 * The first test gathers sprite names with their grids and looks each one up. The others dress a
 * built baby through Wear and TakeOff and read back which layers are active.
 */
using Nursery.Game.Activities.Common.Baby;

namespace Nursery.Game.Tests.Activities.Common;

public class BabyWardrobeTests
{
    [Fact]
    public void Every_sprite_the_kit_names_is_a_file_lying_inside_its_grid()
    {
        var stage = new BabyStage();
        var sprites = new List<(string Sprite, BabyGrid Grid)>();
        foreach (var slot in Enum.GetValues<BabySlot>())
        {
            if (BabyLayers.DefaultSprite(slot) is { } sprite) sprites.Add((sprite, GridOf(slot)));
        }

        foreach (var expression in BabyExpression.All)
        {
            sprites.Add((expression.Eyes, BabyGrid.Head));
            sprites.Add((expression.Mouth, BabyGrid.Head));
        }

        // A prop without a sprite yields null, and OfType drops those entries.
        sprites.AddRange(Enum.GetValues<BabyMouthProp>().Select(BabyFace.PropSprite).OfType<string>().Select(s => (s, BabyGrid.Head)));
        foreach (var wear in BabyWardrobe.All.Concat(BabyCostumes.All))
        {
            // A layer may name its own grid; when it does not, the grid of the part its slot
            // belongs to applies.
            sprites.AddRange(wear.Layers.Select(l => (l.Sprite, l.Grid ?? GridOf(l.Slot))));
        }

        Assert.All(sprites, s =>
        {
            var info = stage.World.Assets.Sprites.Find(s.Sprite);
            Assert.NotNull(info);
            Assert.True(info.NativeSize is { X: > 0, Y: > 0 }, $"{s.Sprite} draws nothing");
            Assert.True(info.Origin is { X: >= 0, Y: >= 0 }, $"{s.Sprite} starts at {info.Origin}, outside its grid");
            // Origin plus size is the far corner: a sprite starting at x 40 and 100 wide ends at
            // 140, which the grid's width must reach.
            var end = info.Origin + info.NativeSize;
            Assert.True(end.X <= s.Grid.Size.X && end.Y <= s.Grid.Size.Y, $"{s.Sprite} ends at {end}, outside its grid {s.Grid.Size}");
        });
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// The hidden slots are listed in the order the test filters them, Hair before Diaper, since
    /// the sequences are compared in order.
    /// </summary>
    [Theory]
    [InlineData("chinese", "Hair")]
    [InlineData("halloween", "Hair Diaper")]
    [InlineData("cowboy", "Hair")]
    [InlineData("joker", "Hair")]
    [InlineData("magician", "Hair")]
    [InlineData("santa", "Hair Diaper")]
    [InlineData("pirate", "Hair")]
    [InlineData("swimmer", "Hair Diaper")]
    [InlineData("king", "Diaper")]
    public void A_costume_hides_what_the_table_says_until_it_is_taken_off(string name, string hides)
    {
        var baby = new BabyStage().Baby(BabyPose.Holding);
        var costume = BabyCostumes.All.Single(c => c.Name == name);
        // The shirt goes on first so that the costume has something to displace. Worn must then
        // hold the costume alone, and taking it off must leave the top empty instead of bringing
        // the shirt back.
        baby.Wear(BabyWardrobe.ShirtSkyDots);
        baby.Wear(costume);

        var hidden = new[] { BabySlot.Hair, BabySlot.Diaper }.Where(s => !baby.Layer(s)!.Object.ActiveSelf);
        Assert.Equal(hides.Split(' '), hidden.Select(s => s.ToString()));
        // This relies on a costume listing its Top layer first.
        Assert.Equal(costume.Layers[0].Sprite, baby.Layer(BabySlot.Top)!.Sprite);
        Assert.Equal([costume], baby.Worn);

        baby.TakeOff(costume);
        Assert.True(baby.Layer(BabySlot.Hair)!.Object.ActiveSelf);
        Assert.True(baby.Layer(BabySlot.Diaper)!.Object.ActiveSelf);
        Assert.False(baby.Layer(BabySlot.Top)!.Object.ActiveSelf);
        Assert.False(baby.Layer(BabySlot.SleeveLeft)!.Object.ActiveSelf);
    }

    [Fact]
    public void The_crown_takes_the_place_of_a_hat_and_lets_the_hair_show_again()
    {
        var baby = new BabyStage().Baby(BabyPose.Standing);
        baby.Wear(BabyWardrobe.HatBeanie);
        Assert.False(baby.Layer(BabySlot.Hair)!.Object.ActiveSelf);

        // Both pieces use the hat slot. The beanie's hiding of the hair has to end when it is
        // displaced, although TakeOff is not called.
        baby.Wear(BabyCostumes.King);

        Assert.True(baby.Layer(BabySlot.Hair)!.Object.ActiveSelf);
        Assert.Equal(BabySprites.Festival("king-crown"), baby.Layer(BabySlot.Hat)!.Sprite);
    }

    private static BabyGrid GridOf(BabySlot slot) => BabyLayers.GridOf(BabyLayers.PartOf(slot));
}
