/*
 * Lays out a contact sheet of the baby kit in four rows: poses, faces, outfits and festival
 * costumes. Build works out the row heights and walks down the sheet from the top; Row and FaceRow
 * then fill each strip with tiles, building a figure in each, dressing it and starting its
 * animator. The three rows of whole babies are described by Sample records, while the face row is
 * derived from BabyExpression.All. Positions are in sheet units with y up and the origin at the
 * centre, so art measurements are multiplied by the scale constants first.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// Scene data of "BabyGallery": every pose, face, outfit and costume side by side on one sheet,
/// breathing and blinking, to judge the baby kit against its model sheet.
/// </summary>
public static class BabyGalleryScene
{
    public const string SceneName = "BabyGallery";

    private const float FigureScale = 0.37f;
    private const float HeadScale = 0.37f;
    private const float LabelHeight = 24;

    /// <summary>Art frame of a tile with a whole baby: the 400 x 640 frame plus the blanket's overhang.</summary>
    private static readonly Vector2 FigureFrame = new(400, 680);

    /// <summary>Art rows of the head grid shown in a face tile: from the top of the hair to the chin.</summary>
    private static readonly Vector2 HeadFrame = new(340, 330);

    /// <summary>
    /// The layout below repeats these measures as plain numbers (1080 and 540 for the rows, 1880
    /// for the tile pitch), so a new sheet size has to be carried over there too.
    /// </summary>
    private static readonly Vector2 SheetSize = new(1920, 1080);

    private static readonly Color Page = Color.White;
    private static readonly Color Tile = Color.FromHex("#fff8ef");

    public static SceneDefinition Scene() => new(SceneName, Build);

    private static void Build(World world)
    {
        var root = new SceneObject("BabyGalleryCanvas");
        var canvas = root.AddComponent<Canvas>();
        canvas.ReferenceResolution = new Vector2(1920, 1080);
        canvas.MatchFactor = 0.5f;
        // Hangs on the canvas root, not on the sheet, so the sheet's shrinking to fit does not
        // shrink the page colour with it.
        Ui.Veil(root, "Page", Page);

        // Laid out for a 1920 x 1080 canvas; on other window shapes the sheet shrinks whole to fit.
        var sheet = Ui.Group(root, "Sheet", Vector2.Zero, SheetSize);
        sheet.GetComponent<RectTransform>()!.FitWithin = SheetSize;

        var rowHeight = (FigureFrame.Y * FigureScale) + LabelHeight;
        var faceHeight = (HeadFrame.Y * HeadScale) + LabelHeight;
        // Shares the height left over among five gaps: above, below and between the four rows. A
        // figure row is 680 * 0.37 + 24 = 275.6 high and the face row 146.1, which leaves 107.1,
        // or 21.42 per gap. A larger scale eats into this, and a negative gap would make the rows
        // overlap.
        var gap = (1080 - (3 * rowHeight) - faceHeight) / 5;
        // The top edge of the next row, lowered by a row and a gap after each one. Rows are placed
        // by their centre, so the first lands at 518.58 - 137.8 = 380.78 and the last at -380.78.
        var top = 540 - gap;
        Row(sheet, "Poses", top - (rowHeight / 2), Poses());
        top -= rowHeight + gap;
        FaceRow(sheet, top - (faceHeight / 2));
        top -= faceHeight + gap;
        Row(sheet, "Wear", top - (rowHeight / 2), Outfits());
        top -= rowHeight + gap;
        Row(sheet, "Festival", top - (rowHeight / 2), BabyCostumes.All.Select(c => new Sample(c.Name, c == BabyCostumes.Magician ? BabyPose.Holding : BabyPose.Standing, null, [c])));
    }

    /// <summary>
    /// Walks the enum, so a new pose gets a tile by itself, labelled with its lower-cased name.
    /// Only poses that need a toy, a face, a prop or a more readable label have a case of their
    /// own.
    /// </summary>
    private static IEnumerable<Sample> Poses() =>
        Enum.GetValues<BabyPose>().Select(pose => pose switch
        {
            BabyPose.Holding => new Sample("holding", pose, null, [BabyWardrobe.Rattle]),
            BabyPose.SittingHolding => new Sample("sitting, holding", pose, null, [BabyWardrobe.Teddy]),
            BabyPose.Lying => new Sample("lying", pose, BabyExpression.Sick, []),
            BabyPose.Bed => new Sample("bed", pose, null, [], BabyMouthProp.Pacifier),
            _ => new Sample(pose.ToString().ToLowerInvariant(), pose, null, []),
        });

    /// <summary>
    /// Items are put on from left to right, and Wear takes off an earlier one that shares a slot,
    /// so each outfit should name at most one item per slot.
    /// </summary>
    private static IEnumerable<Sample> Outfits()
    {
        yield return new("star, denim, beanie", BabyPose.Standing, null, [BabyWardrobe.ShirtYellowStar, BabyWardrobe.ShortsDenim, BabyWardrobe.HatBeanie, BabyWardrobe.ShoesSneaker]);
        yield return new("stripes, sun hat", BabyPose.Standing, null, [BabyWardrobe.ShirtMintStripes, BabyWardrobe.HatSun, BabyWardrobe.ShoesBootie]);
        yield return new("heart, tutu, stars", BabyPose.Standing, null, [BabyWardrobe.ShirtCoralHeart, BabyWardrobe.TutuPink, BabyWardrobe.GlassesStar, BabyWardrobe.ShoesBootie]);
        yield return new("dots, cap, glasses", BabyPose.Standing, null, [BabyWardrobe.ShirtSkyDots, BabyWardrobe.ShortsDenim, BabyWardrobe.HatCap, BabyWardrobe.GlassesRound, BabyWardrobe.ShoesSneaker]);
        yield return new("rattle", BabyPose.Holding, BabyExpression.Laugh, [BabyWardrobe.ShirtMintStripes, BabyWardrobe.Rattle]);
        yield return new("teddy", BabyPose.Holding, BabyExpression.Smile, [BabyWardrobe.ShirtYellowStar, BabyWardrobe.TutuPink, BabyWardrobe.Teddy]);
        yield return new("rainbow, party hat, duck", BabyPose.Holding, BabyExpression.Laugh, [BabyWardrobe.ShirtLilacRainbow, BabyWardrobe.HatParty, BabyWardrobe.GlassesHeart, BabyWardrobe.Duck]);
        yield return new("checks blanket", BabyPose.Bed, null, [BabyWardrobe.BlanketChecks]);
        yield return new("swimmer in the ring", BabyPose.Swimming, null, [BabyCostumes.Swimmer]);
    }

    private static void Row(SceneObject root, string name, float y, IEnumerable<Sample> samples)
    {
        // The samples arrive as lazy sequences; the list runs them once and gives the count that
        // centring the row needs.
        var list = samples.ToList();
        var tileSize = FigureFrame * FigureScale;
        var row = Ui.Group(root, name, new Vector2(0, y));
        for (var i = 0; i < list.Count; i++)
        {
            var sample = list[i];
            var tile = TileAt(row, sample.Label, i, list.Count, tileSize);
            // The root point sits 120 art units below the middle of the frame.
            var baby = BabyBuilder.Build(tile, "Baby", sample.Pose, sample.Expression, new Vector2(0, -(460 - (FigureFrame.Y / 2)) * FigureScale));
            // Scaling the root shrinks the figure about its root point but not that point's place
            // in the tile, which is why the offset above is scaled by hand: -120 * 0.37 = -44.4.
            baby.Root.LocalScale = new Vector3(FigureScale, FigureScale, 1);
            foreach (var wear in sample.Wear) baby.Wear(wear);
            baby.Face.Prop = sample.Prop;
            Animate(baby, i);
        }
    }

    private static void FaceRow(SceneObject root, float y)
    {
        // One tile per expression, then two for the mouth props, each over a face that suits it:
        // 12 + 2 = 14 tiles.
        var faces = BabyExpression.All.Select(e => (e.Name, e, BabyMouthProp.None))
            .Append(("pacifier", BabyExpression.Asleep, BabyMouthProp.Pacifier))
            .Append(("oxygen mask", BabyExpression.Sick, BabyMouthProp.OxygenMask))
            .ToList();
        var tileSize = HeadFrame * HeadScale;
        var row = Ui.Group(root, "Faces", new Vector2(0, y));
        for (var i = 0; i < faces.Count; i++)
        {
            var (label, expression, prop) = faces[i];
            var tile = TileAt(row, label, i, faces.Count, tileSize);
            // Head grid rows 30..360 fill the tile; the root point is 265 art units below their middle.
            var baby = BabyBuilder.Build(tile, "Baby", BabyPose.Standing, expression, new Vector2(0, -265 * HeadScale));
            baby.Root.LocalScale = new Vector3(HeadScale, HeadScale, 1);
            baby.Face.Prop = prop;
            // Leaves only the head visible on an otherwise complete figure, so the same builder
            // and animator serve both kinds of row. Part gives null for parts the standing pose
            // lacks, hence the conditional call.
            foreach (var part in Enum.GetValues<BabyPart>())
            {
                if (part != BabyPart.Head) baby.Part(part)?.SetActive(false);
            }

            Animate(baby, i);
        }
    }

    private static SceneObject TileAt(SceneObject row, string label, int index, int count, Vector2 size)
    {
        // Tiles sit 24 apart until the row would outgrow 1880. Nine figures use 148 + 24 = 172;
        // fourteen faces are squeezed from 149.8 to 1880 / 14 = 134.3. From 13 figures or 15 faces
        // on, the pitch drops below the tile width and neighbours overlap.
        var pitch = MathF.Min(size.X + 24, 1880f / count);
        // Centres the row on zero: with nine tiles at 172, index 0 lies at -688, index 4 at 0 and
        // index 8 at 688.
        var x = (index - ((count - 1) / 2f)) * pitch;
        // Raised by half a label so that tile and label together fill the row's height: in a
        // figure row the tile spans -113.8 to 137.8 and the label -137.8 to -113.8.
        var tile = Ui.Image(row, label, null, new Vector2(x, LabelHeight / 2), size);
        tile.Color = Tile;
        Ui.Label(row, label + " label", label, new Vector2(x, -(size.Y / 2)), new Vector2(pitch, LabelHeight), 16);
        return tile.Object;
    }

    // Each baby starts its idle at another moment, so they do not breathe and blink in step.
    private static void Animate(BabyFigure baby, int index)
    {
        var rest = baby.Pose == BabyPose.Bed ? BabyMotion.Sleeping : BabyMotion.Idle;
        var animator = baby.Animate(new BabyMotionMap().RestingIn(rest));
        // The remainder keeps the offset below 1: index 1 gives 0.29, and index 4 gives 1.16, so
        // 0.16. No two tiles of the rows of nine or fourteen get the same one.
        animator.Play(BabyAnimation.IdleState, index * 0.29f % 1);
    }

    private sealed record Sample(string Label, BabyPose Pose, BabyExpression? Expression, IReadOnlyList<BabyWear> Wear, BabyMouthProp Prop = BabyMouthProp.None);
}
