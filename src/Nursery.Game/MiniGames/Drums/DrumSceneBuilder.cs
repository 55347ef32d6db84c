/*
 * Builds the object tree of the drum scene and wires it to a DrumScene component, which does the
 * playing. Scene() hands out Build, which creates the canvas, adds the DrumScene and then passes
 * it to the helpers so that each can store its objects in the component's fields. The tappable
 * objects share one callback, ONBTNdrum, which picks the action by object name, so names and array
 * indexes here must agree with its switch. The active and hidden states set here form the resting
 * pose that DrumScene's timed resets return to.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Audio;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.MiniGames.Drums;

/// <summary>
/// Scene data of "Drum": a little stage with the drummer behind his kit, the parrot on its perch at the
/// left and the party popper at the right. Each strike is drawn as the drummer's arm turned from his
/// shoulder to the instrument's head, so the stick's tip lands where the drum sounds.
/// </summary>
public static class DrumSceneBuilder
{
    public const string SceneName = "Drum";

    // The drumsticks' tips lie 175 units from the shoulder in the arm sprite, whose shoulder is at (14, 30) of 200 x 60.
    private const float ArmReach = 175;
    private static readonly Vector2 ArmPivot = new(14f / 200, 0.5f);
    /// <summary>
    /// Stage coordinates, because the arms are children of the stage and not of the Drummer group
    /// at (0, 70). Moving the drummer means moving both shoulders as well.
    /// </summary>
    private static readonly Vector2 LeftShoulder = new(-65, 105);
    private static readonly Vector2 RightShoulder = new(65, 105);

    // Where each instrument's head is struck, in the kit's order (drum1 to drum5, plate1, plate2).
    private static readonly Vector2[] StrikePoints = [new(-229, 47), new(229, 47), new(165, -38), new(-165, -38), new(0, -120), new(-229, 165), new(229, 165)];
    /// <summary>
    /// The position of a name is the instrument's index in DrumScene.drum, DrumScene.music and
    /// DrumSounds.Instrument, and the text must equal a case in ONBTNdrum. For example, "plate1" is
    /// index 5, which Strike plays as music[5], the first cymbal.
    /// </summary>
    private static readonly string[] Names = ["drum1", "drum2", "drum3", "drum4", "drum5", "plate1", "plate2"];

    public static SceneDefinition Scene() => new(SceneName, Build);

    private static void Build(World world)
    {
        var root = new SceneObject("DrumCanvas");
        Ui.Screen(root);
        // Must come before the helpers, which write into it. DrumScene reaches its parts through
        // null checks, so a field left unset raises no error: that part just stays silent or
        // still.
        var scene = root.AddComponent<DrumScene>();
        Ui.Background(root, "Background", "drums/background");
        var stage = Ui.Stage(root);
        Ui.Image(stage, "Rug", "common/ground-shadow", new Vector2(0, -250), new Vector2(720, 70));

        // Hidden until a drum or cymbal is hit; RestFace hides it again when the strike's 0.1
        // seconds end.
        scene.ani = Ui.Image(stage, "ani", "drums/beat-rays", new Vector2(0, 245)).Object;
        scene.ani.SetActive(false);

        // Cymbals are added before the drummer, drums and arms after him. The index argument, not
        // this order, decides which sound and name an instrument gets.
        scene.drum[5] = Kit(stage, scene, 5, "drums/cymbal", new Vector2(-240, 115), InstrumentClips.Shiver());
        scene.drum[6] = Kit(stage, scene, 6, "drums/cymbal", new Vector2(240, 115), InstrumentClips.Shiver());
        Drummer(stage, scene);
        scene.drum[3] = Kit(stage, scene, 3, "drums/floor-tom-lilac", new Vector2(-170, -101), InstrumentClips.Bounce());
        scene.drum[2] = Kit(stage, scene, 2, "drums/floor-tom-mint", new Vector2(170, -101), InstrumentClips.Bounce());
        scene.drum[0] = Kit(stage, scene, 0, "drums/tom-coral", new Vector2(-229, 5), InstrumentClips.Bounce());
        scene.drum[1] = Kit(stage, scene, 1, "drums/tom-sky", new Vector2(229, 5), InstrumentClips.Bounce());
        scene.drum[4] = Kit(stage, scene, 4, "drums/bass-drum", new Vector2(0, -165), InstrumentClips.Bounce());
        Hands(stage, scene);
        Parrot(stage, scene);
        Popper(stage, scene);

        scene.CoinText = MusicCorners.Add(root, scene.ONbtncross, scene.ONbtnpre, scene.ONbtnNext, Xylophone.XylophoneSceneBuilder.SceneName, Guitar.GuitarSceneBuilder.SceneName);
    }

    private static SceneObject Kit(SceneObject stage, DrumScene scene, int index, string sprite, Vector2 position, AnimationController motion)
    {
        var instrument = MusicCorners.Instrument(stage, Names[index], sprite, position, scene.ONBTNdrum).Object;
        // Disabled so that nothing moves until StartAnimator enables it and plays the hit. The
        // clips return to rest at 0.09 seconds, just before the reset at 0.1 disables the
        // animator.
        instrument.AddComponent(new Animator { Enabled = false, Controller = motion });
        var voice = instrument.AddComponent<AudioSource>();
        voice.Clip = DrumSounds.Instrument(index);
        voice.Volume = 0.8f;
        scene.music[index] = voice;
        return instrument;
    }

    private static void Drummer(SceneObject stage, DrumScene scene)
    {
        // Body and head share this group, so the bass drum's jump, played on the group's animator,
        // moves them together.
        var drummer = Ui.Group(stage, "Drummer", new Vector2(0, 70));
        drummer.AddComponent(new Animator { Enabled = false, Controller = InstrumentClips.Jump() });
        scene.character = drummer;
        Ui.Image(drummer, "Body", "drums/drummer-body", Vector2.Zero);

        // The face itself is the button: a tap on it makes him laugh.
        var head = MusicCorners.Instrument(drummer, "Button", "drums/drummer-head", new Vector2(0, 120), scene.ONBTNdrum).Object;
        scene.face1 = Ui.Image(head, "FaceRest", "drums/face-rest", Vector2.Zero).Object;
        scene.face2 = Ui.Image(head, "FaceStrikeLeft", "drums/face-strike-left", Vector2.Zero).Object;
        scene.face3 = Ui.Image(head, "FaceStrikeRight", "drums/face-strike-right", Vector2.Zero).Object;
        scene.face4 = Ui.Image(head, "FaceLaugh", "drums/face-laugh", Vector2.Zero).Object;
        // Only face1 starts visible. Strikes swap in face2 for the left hand or face3 for the
        // right, and a tap on the head swaps in face4.
        scene.face2.SetActive(false);
        scene.face3.SetActive(false);
        scene.face4.SetActive(false);

        // No clip is set here: Face() passes this source and the audioSources array to
        // RandomClip.Play.
        var voice = head.AddComponent<AudioSource>();
        voice.Volume = 0.7f;
        scene.randomSound = voice;
        scene.audioSources = DrumSounds.Drummer;
    }

    /// <summary>Entry 0 and 4 hold the sticks up; the others reach for plate1, drum1, drum4 and plate2, drum2, drum3.</summary>
    private static void Hands(SceneObject stage, DrumScene scene)
    {
        // The slots are the hand numbers ONBTNdrum gives to Strike: drum2 calls Strike(1, 4, 6),
        // hiding slot 4 and showing slot 6. The resting angles 125 and 55 mirror each other about
        // the vertical.
        scene.hand[0] = Arm(stage, "LeftHandRest", LeftShoulder, 125, 1);
        scene.hand[1] = Reach(stage, "LeftHandPlate1", LeftShoulder, StrikePoints[5]);
        scene.hand[2] = Reach(stage, "LeftHandDrum1", LeftShoulder, StrikePoints[0]);
        scene.hand[3] = Reach(stage, "LeftHandDrum4", LeftShoulder, StrikePoints[3]);
        scene.hand[4] = Arm(stage, "RightHandRest", RightShoulder, 55, 1);
        scene.hand[5] = Reach(stage, "RightHandPlate2", RightShoulder, StrikePoints[6]);
        scene.hand[6] = Reach(stage, "RightHandDrum2", RightShoulder, StrikePoints[1]);
        scene.hand[7] = Reach(stage, "RightHandDrum3", RightShoulder, StrikePoints[2]);
        foreach (var strike in new[] { 1, 2, 3, 5, 6, 7 }) scene.hand[strike]!.SetActive(false);
    }

    /// <summary>
    /// Turns and stretches the arm so its tip meets the strike point. For drum1, (-229, 47) minus
    /// (-65, 105) is (-164, -58): about -160.5 degrees and length 174, a stretch of 0.99. An
    /// instrument moved in Build needs its strike point moved too.
    /// </summary>
    private static SceneObject Reach(SceneObject stage, string name, Vector2 shoulder, Vector2 tip)
    {
        var toTip = tip - shoulder;
        return Arm(stage, name, shoulder, MathF.Atan2(toTip.Y, toTip.X) * 180 / MathF.PI, toTip.Length() / ArmReach);
    }

    private static SceneObject Arm(SceneObject stage, string name, Vector2 shoulder, float degrees, float stretch)
    {
        var arm = Ui.Image(stage, name, "drums/arm", shoulder);
        // With the pivot on the shoulder, the turn and the stretch leave the shoulder in place.
        // Only x is scaled, so the arm keeps its thickness.
        arm.Rect.Pivot = ArmPivot;
        arm.Object.EulerAngles = new Vector3(0, 0, degrees);
        arm.Object.LocalScale = new Vector3(stretch, 1, 1);
        return arm.Object;
    }

    private static void Parrot(SceneObject stage, DrumScene scene)
    {
        // Perch and both birds carry the name "wing3", so a tap on any of them reaches Parrot().
        // The birds share one position, which makes the flap a swap in place.
        var perch = MusicCorners.Instrument(stage, "wing3", "drums/perch", new Vector2(-385, -70), scene.ONBTNdrum).Object;
        scene.parrot = MusicCorners.Instrument(perch, "wing3", "drums/parrot", new Vector2(0, 79), scene.ONBTNdrum).Object;
        scene.parrot1 = MusicCorners.Instrument(perch, "wing3", "drums/parrot-flap", new Vector2(0, 79), scene.ONBTNdrum).Object;
        scene.parrot1.SetActive(false);
        // The voice sits on the perch because that stays active while the two birds are switched
        // on and off.
        var voice = perch.AddComponent<AudioSource>();
        voice.Volume = 0.6f;
        scene.randomSound1 = voice;
        scene.parrotclip = DrumSounds.Parrot;
    }

    private static void Popper(SceneObject stage, DrumScene scene)
    {
        var popper = MusicCorners.Instrument(stage, "poper", "drums/popper", new Vector2(392, -40), scene.ONBTNdrum).Object;
        var pop = popper.AddComponent<AudioSource>();
        pop.Clip = DrumSounds.Popper;
        pop.Volume = 0.7f;
        scene.popSound = pop;

        // The burst hangs from the stage and starts hidden; Popper() activates it, which sets off
        // the confetti, and hides it after one second.
        var burst = Ui.Group(stage, "PopperBurst", new Vector2(380, 25));
        foreach (var colour in new[] { "coral", "sky", "yellow" }) Confetti(burst, colour);
        burst.SetActive(false);
        scene.particle = burst;
    }

    /// <summary>
    /// One effect per colour, each throwing 10 pieces at once and none afterwards, so a pop shows
    /// 30. Pieces live 0.9 seconds and fade to transparent; a lifetime beyond the one second before
    /// the group is hidden would cut them off in flight.
    /// </summary>
    private static void Confetti(SceneObject burst, string colour)
    {
        new SceneObject("Confetti-" + colour, burst).AddComponent(new ParticleEffect
        {
            Sprite = "drums/confetti-" + colour,
            SpriteNativeSize = 24,
            PlayWhenActivated = true,
            Looping = false,
            Duration = 0.2f,
            EmissionRate = 0,
            Bursts = { new ParticleBurst(0, 10) },
            MaxParticles = 12,
            Lifetime = 0.9f,
            StartSpeed = (300, 520),
            StartSize = (20, 28),
            StartColor = Color.White,
            EndColor = new Color(1, 1, 1, 0),
            Direction = 115,
            Spread = 50,
            Gravity = new Vector2(0, -700),
            StartRotation = (-90, 90),
            RotationSpeed = (-360, 360),
            Space = SimulationSpace.Local,
        });
    }
}
