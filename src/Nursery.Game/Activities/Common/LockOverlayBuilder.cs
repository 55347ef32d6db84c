using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Common;

/// <summary>
/// Scene data of the lock overlay over a whole activity: a dim veil that stops every tap, the
/// activity's picture under a padlock, its price tag, a buy button and a home button. It is named
/// after the activity's full-unlock key, as the coin shop writes the key named like what it sells.
/// Build it last, so it covers everything.
/// </summary>
public static class LockOverlayBuilder
{
    public static SceneObject Build(SceneObject background, string fullUnlockKey, int price, string pictureSprite, Action onSceneLock)
    {
        var overlay = Ui.Group(background, fullUnlockKey, Vector2.Zero);
        overlay.GetComponent<RectTransform>()!.Stretch();
        Ui.Veil(overlay, "Veil", new Color(0.17f, 0.12f, 0.2f, 0.6f)).RaycastTarget = true;

        var picture = Ui.Image(overlay, "Picture", pictureSprite, new Vector2(0, 45)).Object;
        Ui.Image(picture, "Padlock", "common/padlock", new Vector2(0, -10));
        PriceTagBuilder.Attach(overlay, price, new Vector2(-70, -160), onSceneLock);
        Ui.Button(overlay, "UnlockButton", "shell/button-buy", new Vector2(120, -160), onSceneLock);
        ActivityScreenBuilder.HomeButton(overlay);
        return overlay;
    }
}
