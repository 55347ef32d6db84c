/*
 * Checks the geometry and layering of a built baby: the order of its parts, where its joints put
 * the hands and mouth, and where each layer's trimmed sprite lands on its part's grid. Each case
 * builds a fresh baby on a BabyStage, changes it through Wear, TakeOff or the face if needed, and
 * reads positions straight away. The host is not stepped here, so those calls must have taken full
 * effect by the time they return.
 */
using System.Numerics;
using Nursery.Game.Activities.Common.Baby;

namespace Nursery.Game.Tests.Activities.Common;

public class BabyBuilderTests
{
    /// <summary>
    /// Parts are compared as a sequence because a later child is drawn over an earlier one. The
    /// swimming row shows why it matters: SwimRingBack, Torso, SwimRing puts the body inside the
    /// ring, and the bed row lays the blanket over the torso but under the head.
    /// </summary>
    [Theory]
    [InlineData(BabyPose.Standing, "Shadow TorsoBack LegLeft LegRight ArmLeft ArmRight Torso Head")]
    [InlineData(BabyPose.Holding, "Shadow TorsoBack LegLeft LegRight ArmLeft ArmRight Torso Head")]
    [InlineData(BabyPose.Sitting, "Shadow TorsoBack LegLeft LegRight ArmLeft ArmRight Torso Head")]
    [InlineData(BabyPose.Lying, "LegLeft LegRight ArmLeft ArmRight Torso Head")]
    [InlineData(BabyPose.Bed, "LegLeft LegRight ArmLeft ArmRight Torso Blanket Head")]
    [InlineData(BabyPose.Tub, "ArmLeft ArmRight Torso TubFoam Head")]
    [InlineData(BabyPose.Swimming, "LegLeft LegRight ArmLeft ArmRight SwimRingBack Torso SwimRing Head")]
    [InlineData(BabyPose.Jumping, "Shadow TorsoBack LegLeft LegRight ArmLeft ArmRight Torso Head")]
    [InlineData(BabyPose.Towel, "Shadow LegLeft LegRight ArmLeft ArmRight Torso Head")]
    public void Every_pose_has_its_parts_in_draw_order_with_the_layers_activities_attach_to(BabyPose pose, string parts)
    {
        var stage = new BabyStage();
        var baby = stage.Baby(pose);

        Assert.Equal(parts.Split(' '), baby.Root.Children.Select(c => c.Name));
        // Unlike the parts above, the layers of the head and right arm are the same for each pose
        // listed, so these lists are written once.
        Assert.Equal(
            ["Skin", "Cheeks", "Sick", "Eyes", "Lids", "Tears", "Mouth", "Hair", "MouthProp", "Hat", "Glasses", "MouthPoint"],
            baby.Head.Children.Select(c => c.Name));
        Assert.Equal(["Hand", "Skin", "Sleeve"], baby.ArmRight.Children.Select(c => c.Name));
        Assert.Equal("Stage/Baby/ArmRight/Hand", baby.HandRight.Path);
        Assert.Equal("Stage/Baby/Head/MouthPoint", baby.MouthPoint.Path);
        Assert.Same(baby.Face, baby.Head.GetComponent<BabyFace>());
        Assert.Empty(stage.Errors);
    }

    // Expected points worked out by hand from the model sheet (art y down, clockwise turns), turned into y up.
    [Theory]
    [InlineData(BabyPose.Standing, "mouth", 0, 150)]
    [InlineData(BabyPose.Standing, "right hand", 120, -5.5)]
    [InlineData(BabyPose.Holding, "right hand", 163.9, 133.6)]
    [InlineData(BabyPose.Sitting, "left hand", -113.3, -9.1)]
    [InlineData(BabyPose.Lying, "mouth", 3.1, 149.8)]
    public void Parts_turn_about_their_joints(BabyPose pose, string point, float x, float y)
    {
        var baby = new BabyStage().Baby(pose);
        // Any name other than the first two selects the left hand, so a row for a new point needs
        // an arm of its own here.
        var target = point switch
        {
            "mouth" => baby.MouthPoint,
            "right hand" => baby.HandRight,
            _ => baby.HandLeft,
        };

        // Subtracting the root leaves an offset from the baby's own origin, so where the stage
        // stands does not matter.
        var offset = target.Position - baby.Root.Position;

        Assert.Equal(x, offset.X, 0.2f);
        Assert.Equal(y, offset.Y, 0.2f);
    }

    [Fact]
    public void A_toy_in_the_raised_hand_stands_upright_with_its_grip_in_the_fist()
    {
        var baby = new BabyStage().Baby(BabyPose.Holding);
        baby.Wear(BabyWardrobe.Rattle);

        var toy = baby.Layer(BabySlot.ToyRight)!;

        Assert.True(toy.Object.ActiveInHierarchy);
        // This is the angle in the world, not within the arm. The arm is turned in this pose, so
        // the toy has to carry the opposite turn for the two to add up to zero.
        Assert.Equal(0, toy.Object.EulerAngles.Z, 0.01f);
        Assert.Equal(baby.HandRight.Position, toy.Object.Position);
        // The grip's height is measured down the art while a pivot is measured up from the bottom,
        // hence the flip: 1 - 118/160 = 0.2625.
        Assert.Equal(new Vector2(0.5f, 1 - (118f / 160f)), toy.Rect.Pivot);
    }

    // Sprites are trimmed to what they draw: whatever swapped it in, a layer covers its sprite's own box on the grid.
    [Theory]
    [InlineData("smile", BabySlot.Eyes)]
    [InlineData("crying", BabySlot.Mouth)]
    [InlineData("clip laugh", BabySlot.Eyes)]
    [InlineData("pacifier", BabySlot.MouthProp)]
    [InlineData("crown then sun hat", BabySlot.Hat)]
    [InlineData("sneakers", BabySlot.ShoeRight)]
    [InlineData("shirt off, shorts on", BabySlot.Bottom)]
    public void A_swapped_layer_covers_its_sprites_box_on_its_grid(string change, BabySlot slot)
    {
        var stage = new BabyStage();
        var baby = stage.Baby(BabyPose.Standing);
        // "smile" has no case on purpose of coverage: it checks the baby exactly as built. The hat
        // case puts two sprites through one slot, so a rectangle left over from the first would
        // show.
        switch (change)
        {
            case "crying": baby.Face.Expression = BabyExpression.Crying; break;
            case "clip laugh": baby.Face.ClipExpression = BabyExpression.Laugh.Name; break;
            case "pacifier": baby.Face.Prop = BabyMouthProp.Pacifier; break;
            case "crown then sun hat": baby.Wear(BabyCostumes.King); baby.Wear(BabyWardrobe.HatSun); break;
            case "sneakers": baby.Wear(BabyWardrobe.ShoesSneaker); break;
            case "shirt off, shorts on": baby.Wear(BabyWardrobe.ShirtSkyDots); baby.TakeOff(BabyWardrobe.ShirtSkyDots); baby.Wear(BabyWardrobe.ShortsDenim); break;
        }

        var image = baby.Layer(slot)!;
        var sprite = stage.World.Assets.Sprites.Find(image.Sprite!)!;
        var grid = BabyLayers.GridOf(BabyLayers.PartOf(slot));
        // The rectangle is relative to the part's pivot with y up, while the grid counts from its
        // top left with y down. So x is added, y is subtracted, and the height comes off as well
        // to get from the bottom edge to the top. With a pivot of (100, 200), a bottom left of
        // (-30, 10) and a height of 60, the top left is (70, 130).
        var bottomLeft = new Vector2(image.Object.LocalPosition.X, image.Object.LocalPosition.Y) + image.Rect.RectMin;
        var topLeftOnGrid = new Vector2(grid.Pivot.X + bottomLeft.X, grid.Pivot.Y - bottomLeft.Y - image.Rect.RectSize.Y);

        // A sprite starting at the grid's corner would prove little about the offset, so the rows
        // must use sprites with a real one.
        Assert.NotEqual(Vector2.Zero, sprite.Origin);
        Assert.Equal(sprite.NativeSize, image.Rect.RectSize);
        Assert.Equal(sprite.Origin.X, topLeftOnGrid.X, 0.01f);
        Assert.Equal(sprite.Origin.Y, topLeftOnGrid.Y, 0.01f);
        Assert.Empty(stage.Errors);
    }
}
