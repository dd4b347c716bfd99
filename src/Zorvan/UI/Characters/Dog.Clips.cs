/*
 * Builds the three clips of each mood from keys on the bones that the constructor has already
 * made. They go under the same three names whatever the mood, so a caller plays "action" or "idle"
 * without asking which dog it has. Turns and moves are keyed about zero and scales about one;
 * entrances end there and idles start there, so one can follow the other without a jump.
 */
namespace Zorvan.UI.Characters;

public sealed partial class Dog
{
    private void AddClips(DogMood mood)
    {
        Clip[] clips = mood switch
        {
            DogMood.Cheering => [Leap(), Dance(), Live(wags: 16, reach: 24)],
            DogMood.Sad => [Trudge(), Sulk(), Weep(Live(wags: 2, reach: 7))],
            DogMood.Peeking => [LeanOut(), LookAbout(), Live(wags: 8, reach: 14)],
            _ => [Wave(), LookAbout(), Live(wags: 8, reach: 20)],
        };
        foreach (var clip in clips) AddClip(clip);
    }

    /// <summary>
    /// Swing ends on the value it starts from, so the loop has no seam. The tail's whole arc is the
    /// reach: at 20 it goes from 6 to -14.
    /// </summary>
    private Clip Live(int wags, float reach)
    {
        const float seconds = 4.8f;
        // The open eyes go for just the 0.13 s that the shut ones show. A cheering dog has the
        // same piece for both, so his blink cannot be seen.
        const float blinkFrom = 2.9f;
        const float blinkUntil = 3.03f;
        return new Clip(ParallelClip, seconds)
            .MoveY(_torso, Swing(0, 2.2f, seconds, times: 2))
            .ScaleX(_chest, Swing(1, 1.035f, seconds, times: 2))
            .MoveY(_neck, Swing(0, 1.6f, seconds, times: 2))
            .Rotate(_tail, Swing(reach * .3f, -reach * .7f, seconds, wags))
            .Hide(_eyes, blinkFrom, blinkUntil)
            .Show(_shutEyes, blinkFrom, blinkUntil);
    }

    /// <summary>
    /// The tear has faded out by 2.2 s, so its return to the eye when the 4.8 s loop restarts is
    /// not seen.
    /// </summary>
    private Clip Weep(Clip clip) => clip
        .MoveY(_tear, (.4f, 0), (1.4f, -6), (2.2f, -34, Ease.InQuad))
        .Scale(_tear, (.4f, .3f), (1.2f, 1))
        .Fade(_tear, (.4f, 0), (.7f, 1), (1.9f, 1), (2.2f, 0));

    /// <summary>
    /// The ears reach their keys 0.1 to 0.15 s after the neck, which makes them trail the head.
    /// </summary>
    private Clip LookAbout()
    {
        const float seconds = 6;
        var clip = new Clip(IdleClip, seconds)
            .Rotate(_neck, (0, 0), (1.2f, 2), (2, -8), (3.6f, -7), (4.6f, 1), (seconds, 0))
            .Rotate(_leftEar, (0, 0), (1.3f, -2), (2.15f, 6), (3.7f, 4), (4.75f, -4), (seconds, 0))
            .Rotate(_rightEar, (0, 0), (1.3f, -1), (2.15f, 9), (2.6f, 5), (3.7f, 6), (4.75f, -3), (seconds, 0))
            .Rotate(_magnifier, (1.4f, 0), (2.2f, -12), (3.6f, -8), (4.6f, 0));
        // The hand carries the magnifier, so its own turn of -12 takes back most of the arm's 16.
        _rightArm.Rotate(clip, (1.3f, 0), (2.1f, 16), (3.6f, 13), (4.6f, 0));
        _leftArm.Rotate(clip, Swing(0, -4, seconds, times: 2));
        return clip;
    }

    private Clip Wave()
    {
        var clip = new Clip(ActionClip, 1.3f)
            .Rotate(_neck, (0, 0), (.3f, -9), (1, -9), (1.3f, 0))
            .Rotate(_rightEar, (0, 0), (.35f, 16), (.6f, 6), (1.3f, 0));
        _leftArm.Rotate(clip, (0, 0), (.28f, -112), (.45f, -80), (.62f, -112), (.79f, -80), (.96f, -112), (1.3f, 0));
        return clip;
    }

    /// <summary>
    /// A peeking dog's ground is mirrored, so -110 here starts him to the right of his place on the
    /// screen.
    /// </summary>
    private Clip LeanOut() => new Clip(ActionClip, .8f)
        .MoveX(_figure, (0, -110), (.45f, 0, Ease.OutBack))
        .Rotate(_neck, (0, 12), (.4f, -5), (.8f, 0))
        .Rotate(_rightEar, (0, -8), (.45f, 26), (.8f, 0));

    private Clip Leap()
    {
        var clip = new Clip(ActionClip, 1)
            .MoveY(_figure, (.16f, 0), (.44f, 70, Ease.OutQuad), (.7f, 0, Ease.InQuad))
            .Scale(Shadow, (.16f, 1), (.44f, .65f), (.7f, 1))
            .Rotate(_leftEar, (0, 30), (.3f, 36), (.62f, -48), (.8f, 22), (1, 0))
            .Rotate(_rightEar, (0, -44), (.3f, -50), (.62f, 42), (.8f, -24), (1, 0))
            .Rotate(_leftLeg, (.16f, 24), (.44f, -12), (.7f, 14), (1, 0))
            .Rotate(_rightLeg, (.16f, 0), (.44f, 34), (.7f, 0))
            .MoveY(_hat, (.36f, 0), (.62f, 24), (.78f, -2), (1, 0));
        Squash(clip, _figure, (0, 1), (.14f, .88f), (.28f, 1.07f), (.66f, 1.02f), (.77f, .9f), (1, 1));
        // The raised arms of the cheering pose start lowered: the left one rests at -120, so a key
        // of 90 shows it at -30 before it is flung up.
        _leftArm.Rotate(clip, (0, 90), (.14f, 100), (.4f, -14), (.78f, 24), (1, 0));
        _rightArm.Rotate(clip, (0, -50), (.14f, -60), (.4f, 10), (.78f, -20), (1, 0));
        return clip;
    }

    private Clip Dance()
    {
        // Two hops to one sway. The left leg rests kicked out by 24, so adding 24 to both legs at
        // 0.6 s brings it down as the right one goes out.
        const float seconds = 1.2f;
        var clip = new Clip(IdleClip, seconds)
            .MoveY(_figure, (0, 0), (.3f, 13, Ease.OutQuad), (.6f, 0, Ease.InQuad), (.9f, 13, Ease.OutQuad), (seconds, 0, Ease.InQuad))
            .Scale(Shadow, Swing(1, .9f, seconds, times: 2))
            .Rotate(_figure, Swing(0, -6, seconds))
            .Rotate(_neck, Swing(0, 8, seconds))
            .Rotate(_leftLeg, Swing(0, 24, seconds))
            .Rotate(_rightLeg, Swing(0, 24, seconds))
            .Rotate(_leftEar, Swing(0, -26, seconds, times: 2))
            .Rotate(_rightEar, Swing(0, 22, seconds, times: 2));
        _leftArm.Rotate(clip, Swing(0, 22, seconds));
        _rightArm.Rotate(clip, Swing(0, -18, seconds));
        return clip;
    }

    // The defeat window plays this and Sulk at once, so the two key different things.
    private Clip Trudge()
    {
        const float walk = .6f;
        // Shake divides by one less than its turns, so two is the fewest it can take. The legs are
        // furthest apart at 0.15 s and 0.45 s, just when the body is highest.
        var clip = new Clip(ActionClip, 1.6f)
            .MoveY(_figure, Swing(0, 6, walk, times: 2))
            .Rotate(_leftLeg, Shake(0, walk, 22, 14, turns: 2))
            .Rotate(_rightLeg, Shake(0, walk, -22, -14, turns: 2))
            .Rotate(_leftEar, (0, -22), (.85f, -26), (1.2f, 3), (1.6f, 0))
            .Rotate(_rightEar, (0, 20), (.85f, 24), (1.2f, -3), (1.6f, 0))
            .MoveY(_hat, (.85f, 4), (1.2f, -2), (1.6f, 0));
        Squash(clip, _figure, (walk, 1), (.85f, 1.04f), (1.25f, .95f), (1.6f, 1));
        _rightArm.Rotate(clip, (0, 26), (.85f, 32), (1.2f, -3), (1.6f, 0));
        return clip;
    }

    private Clip Sulk()
    {
        const float seconds = 4.8f;
        // The ears and the right arm are left out because Trudge keys them.
        var clip = new Clip(IdleClip, seconds)
            .Rotate(_neck, (0, 0), (1.4f, -3), (2.4f, 4), (3, -2), (3.6f, 3), (seconds, 0))
            .Rotate(_torso, Swing(0, -1.5f, seconds));
        _leftArm.Rotate(clip, Swing(0, -4, seconds));
        return clip;
    }
}
