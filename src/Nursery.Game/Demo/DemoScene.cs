/*
 * Builds a small scene in code under one canvas: backdrop, sparkles, star, ball and label. Build
 * only sets things up; afterwards Pulse changes the star's scale and rotation each frame, and
 * DragAlong moves the ball as drag events arrive. The pick-up sound is synthesised during Build,
 * so it is ready before the first drag.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;

namespace Nursery.Game.Demo;

/// <summary>
/// The start scene until the real shell lands: a full-bleed backdrop, a breathing star among
/// sparkles, a coral ball a child can drag, and a label.
/// </summary>
public static class DemoScene
{
    public const string Name = "GameScene";

    public static void Build(World world)
    {
        var canvasObject = new SceneObject("DemoCanvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.MatchFactor = 1;

        var backdrop = AddImage(canvasObject, "Backdrop", "demo/backdrop", Vector2.Zero, new Vector2(1100, 600));
        // The backdrop covers the whole canvas, so it is kept out of pointer hits and a press on
        // it finds no target.
        backdrop.RaycastTarget = false;
        backdrop.Rect.CoverParent = true;

        var sparkles = new SceneObject("Sparkles", canvasObject);
        sparkles.AddComponent<RectTransform>().AnchoredPosition = new Vector2(-240, 60);
        var effect = sparkles.AddComponent<ParticleEffect>();
        effect.Sprite = "demo/sparkle";
        effect.SpriteNativeSize = 40;
        // At 8 a second and at most 2.2 seconds of life, about 18 sparkles are alive at once, well
        // under the cap of 60.
        effect.EmissionRate = 8;
        effect.MaxParticles = 60;
        effect.Lifetime = (1.4f, 2.2f);
        effect.StartSpeed = (25f, 55f);
        effect.Spread = 360;
        // The star shares this centre and has a half-side of 75, which Pulse's default 0.08
        // stretches to 81, so sparkles can still start beyond it.
        effect.EmitRadius = 85;
        effect.StartSize = (26f, 44f);
        effect.EndSizeFactor = 0.4f;
        effect.EndColor = Color.White.WithAlpha(0);
        effect.RotationSpeed = (-90f, 90f);
        effect.PlayWhenActivated = true;

        var star = AddImage(canvasObject, "Star", "demo/star", new Vector2(-240, 60), new Vector2(150, 150));
        star.Object.AddComponent<Pulse>();

        var ball = AddImage(canvasObject, "Ball", "demo/ball", new Vector2(200, -110), new Vector2(120, 120));
        // DragAlong looks for the AudioSource on its own object when a drag begins; without one
        // the ball still moves, but silently.
        ball.Object.AddComponent<AudioSource>();
        ball.Object.AddComponent<DragAlong>().PickUpSound = PickUpSound();

        var label = new SceneObject("Label", canvasObject).AddComponent<Text>();
        label.Content = "Drag the ball!";
        label.FontSize = 48;
        label.Rect.Size = new Vector2(600, 80);
        label.Rect.AnchoredPosition = new Vector2(0, 210);
        label.Color = Color.FromHex("#5a4050");
    }

    /// <summary>A soft wooden "tock", two mallet notes a fifth apart.</summary>
    private static AudioClip PickUpSound()
    {
        var low = FmVoice.Mallet.Render(523.25, 0.35);
        var high = FmVoice.Mallet.Render(783.99, 0.35);
        // Zip stops at the shorter input, so both notes are given the same 0.35 seconds. The sum
        // can peak above either note, hence the normalising before the clip is made.
        var mix = low.Zip(high, (a, b) => a + (0.5f * b)).ToArray();
        Signal.Normalize(mix);
        return AudioClip.Mono("demo-pick-up", mix);
    }

    private static Image AddImage(SceneObject parent, string name, string sprite, Vector2 position, Vector2 size)
    {
        var image = new SceneObject(name, parent).AddComponent<Image>();
        image.Sprite = sprite;
        image.Rect.Size = size;
        image.Rect.AnchoredPosition = position;
        return image;
    }
}
