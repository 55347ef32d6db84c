using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.RoomCleaning;

public sealed partial class RoomCleaningView
{
    private bool bannerShown;

    /// <summary>A grid item was dropped on its slot: the slot shows it, with a sparkle and a happiness step.</summary>
    public void DecorationFunc()
    {
        if (DecorationItem?.GetComponent<Image>() is not { } slot || GridObject?.GetComponent<Image>() is not { } item) return;
        slot.Sprite = item.Sprite;
        slot.Enabled = true;

        if (ItemParticles is not null)
        {
            ItemParticles.Object.Position = DecorationItem.Position;
            ItemParticles.Clear();
            ItemParticles.Play();
        }

        SoundManager.instance?.PlayItemPlacedSound();
        BarFunc();

        if (Decoration.Length == 0 || !Decoration.All(image => image is { Enabled: true })) return;
        NextButton?.SetActive(true);
        CoinsWinning?.SetActive(true);
        CoinsWinning?.BringToFront();
        NextButton?.BringToFront();

        // The fanfare greets the banner once; later placements only sparkle.
        if (bannerShown) return;
        bannerShown = true;
        SoundManager.instance?.PlayLevelCompleteSound();
    }
}
