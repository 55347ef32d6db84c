/*
 * Checks the ad card's drawing and its close hit test without rendering: commands are appended to
 * a draw list and read back, or a point is passed in directly. Both use the same 1280 by 720
 * screen, so the expected points hold only for that size. The asset test ties the sprite names to
 * real files.
 */
using System.Numerics;
using Nursery.Desktop.Platform;
using Nursery.Engine.Platform;
using Nursery.Engine.Rendering;

namespace Nursery.Desktop.Tests;

public class AdCardOverlayTests
{
    private static readonly Vector2 Screen = new(1280, 720);

    /// <summary>
    /// Numbers 0 and 2 expect the same picture and 1 the other, so the rows cover coming round
    /// again.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0, false, "promo/house-card-piano")]
    [InlineData(1, 2.5, true, "promo/house-card-bath")]
    [InlineData(2, 3.0, true, "promo/house-card-piano")]
    public void The_house_card_shows_a_picture_without_words_and_its_close_only_once_offered(int number, double now, bool closeShown, string picture)
    {
        var list = new DrawList();
        var card = new AdCard(AdRequest.SecondaryInterstitial, AdNetwork.Secondary, AdFormat.Interstitial, 0, LocalAdvertising.CardSeconds, number);

        AdCardOverlay.Append(list, Screen, card, now, closeShown);

        var sprites = list.Commands.Where(command => command.Kind == DrawKind.Sprite).Select(command => command.Sprite).ToList();
        // The sequence is compared in order, so the close button must come after the picture.
        Assert.Equal(closeShown ? [picture, AdCardOverlay.CloseSprite] : [picture], sprites);
        Assert.DoesNotContain(list.Commands, command => command.Kind == DrawKind.Text);
    }

    [Fact]
    public void The_pictures_and_the_close_button_are_in_the_assets()
    {
        var sprites = Nursery.Engine.Rendering.AssetLibrary.FindDefaultRoot(AppContext.BaseDirectory);
        foreach (var id in AdCardOverlay.Pictures.Append(AdCardOverlay.CloseSprite))
            Assert.True(File.Exists(Path.Combine(sprites, "sprites", id + ".svg")), id);
    }

    [Theory]
    [InlineData(947, 137, true)]
    [InlineData(640, 360, false)]
    [InlineData(1100, 60, false)]
    public void The_close_button_is_hit_on_the_card_corner(float x, float y, bool hits) =>
        Assert.Equal(hits, AdCardOverlay.HitsClose(Screen, new Vector2(x, y)));
}
