/*
 * Checks the moving parts of levels: platforms, lava, rotators and swings. The helpers build each
 * part in code, and the tests advance the host in steps of 0.02 seconds, then compare positions,
 * angles and headings with values worked out from speed and time. Platforms and swings both
 * shuttle between two ends and show their direction in a flag, which the tests read to tell when
 * an end was reached.
 */
using System.Numerics;
using Rubble.Engine.Animation;
using Rubble.Engine.Audio;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Player;

namespace Rubble.Game.Tests.Mechanics;

public sealed class MovingPartsTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 50f);

    public void Dispose() => _host.Dispose();

    private static GameObject Character(Vector3 feet)
    {
        var go = new GameObject("Player") { tag = "Player" };
        go.transform.position = feet;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.4f;
        capsule.height = 1.8f;
        // Half the height, so the capsule's bottom lies at the object's origin and positions can
        // be given as feet.
        capsule.center = new Vector3(0f, 0.9f, 0f);
        // Keeps the capsule upright, as it could tip over otherwise.
        go.AddComponent<Rigidbody>().constraints = RigidbodyConstraints.FreezeRotation;
        return go;
    }

    private static PlatformMovement Platform(Vector3 first, Vector3 second, float speed = 2f)
    {
        // The end points are objects of their own, not children, so they stay put while the
        // platform moves.
        var ends = new[] { first, second }.Select(p => new GameObject("Point") { transform = { position = p } }.transform).ToArray();
        var go = new GameObject("Platform");
        go.transform.position = first;
        go.AddComponent<BoxCollider>().size = new Vector3(3f, 0.3f, 3f);
        var ride = go.AddComponent<BoxCollider>();
        ride.isTrigger = true;
        ride.size = new Vector3(2.8f, 1.2f, 2.8f);
        // The ride volume spans 0.15 to 1.35 above the platform's centre, so it starts exactly at
        // the top of the solid box, which is 0.3 thick.
        ride.center = new Vector3(0f, 0.75f, 0f);
        go.AddComponent<PlatformConnectPlayer>();
        var move = go.AddComponent<PlatformMovement>();
        move.firstPoint = ends[0];
        move.secondPoint = ends[1];
        move.speed = speed;
        return move;
    }

    [Fact]
    public void A_platform_carries_the_character_that_stands_on_it()
    {
        var platform = Platform(new Vector3(0f, 1f, 0f), new Vector3(6f, 1f, 0f), speed: 1f);
        var player = Character(new Vector3(0f, 1.2f, 0f));
        _host.RunSeconds(1f);
        Assert.Same(platform.transform, player.transform.parent);
        // Taken after the character has settled; it must stay the same to one decimal while the
        // platform travels three more units.
        var offset = player.transform.position.X - platform.transform.position.X;

        _host.RunSeconds(3f);
        // Four seconds at 1 unit a second.
        Assert.InRange(platform.transform.position.X, 3.9f, 4.1f);
        Assert.Equal(offset, player.transform.position.X - platform.transform.position.X, 1);
        Assert.InRange(player.transform.position.Y, 1.1f, 1.3f);
    }

    [Fact]
    public void A_character_stepping_onto_another_platform_stays_on_it()
    {
        // Both ends coincide, so this platform stays in place.
        var first = Platform(new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 0f));
        var second = Platform(new Vector3(10f, 1f, 0f), new Vector3(10f, 1f, 6f), speed: 1f);
        var player = Character(new Vector3(0f, 1.2f, 0f));
        _host.RunSeconds(0.5f);
        Assert.Same(first.transform, player.transform.parent);

        // The jump leaves one ride volume and enters another, so leaving the first must not undo
        // the attachment to the second.
        player.GetComponent<Rigidbody>()!.position = second.transform.position + new Vector3(0f, 0.2f, 0f);
        _host.RunSeconds(1f);
        Assert.Same(second.transform, player.transform.parent);
        _host.RunSeconds(2f);
        Assert.Equal(second.transform.position.Z, player.transform.position.Z, 1);

        // Far from both platforms, the character must end up with no parent.
        player.GetComponent<Rigidbody>()!.position = new Vector3(30f, 1f, 0f);
        _host.RunSeconds(0.5f);
        Assert.Null(player.transform.parent);
    }

    [Fact]
    public void A_platform_shuttles_at_its_speed_and_turns_at_each_end()
    {
        var platform = Platform(Vector3.Zero, new Vector3(4f, 0f, 0f));
        _host.RunSeconds(1f);
        Assert.Equal(2f, platform.transform.position.X, 2);
        // The 4 units take two seconds at speed 2; the extra 0.02 is one step, to be past the
        // turn.
        _host.RunSeconds(1.02f);
        Assert.False(platform.ToSecond);
        _host.RunSeconds(1f);
        Assert.Equal(2f, platform.transform.position.X, 1);
    }

    [Fact]
    public void A_platform_whose_ends_coincide_stays_put_and_flips_every_step()
    {
        var platform = Platform(new Vector3(1f, 2f, 3f), new Vector3(1f, 2f, 3f));
        var headings = new List<bool>();
        for (var i = 0; i < 4; i++)
        {
            _host.Step();
            headings.Add(platform.ToSecond);
        }
        // Exact equality also catches a NaN, which a zero-length direction could produce if it
        // were normalised.
        Assert.Equal(new Vector3(1f, 2f, 3f), platform.transform.position);
        // The platform sets out towards the second point, so the first arrival turns the flag
        // false.
        Assert.Equal([false, true, false, true], headings);
    }

    [Fact]
    public void Lava_splashes_where_the_character_touches_it_and_does_no_harm()
    {
        var lava = new GameObject("Lava");
        var volume = lava.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(10f, 0.6f, 10f);
        var zone = lava.AddComponent<KillZonePlayer>();
        zone.audioSourceHit = new GameObject("Sound").AddComponent<AudioSource>();
        zone.audioClipsHit = [AudioClip.Create("hiss", 2000, 1, 22050)];
        var splash = new GameObject("Splash");
        // Inactive until playOnAwake is cleared, so that a playing splash can come only from the
        // touch.
        splash.SetActive(false);
        zone.particleLava = splash.AddComponent<ParticleSystem>();
        zone.particleLava.playOnAwake = false;
        splash.SetActive(true);
        // Starts above the lava and falls in, since this body keeps its gravity.
        var player = Character(new Vector3(2f, 3f, -1f));
        Assert.True(_host.RunUntil(() => zone.particleLava.isPlaying, 3f));

        var at = player.transform.position;
        Assert.Equal(at.X, zone.particleLava.transform.position.X, 1);
        Assert.Equal(at.Z, zone.particleLava.transform.position.Z, 1);
        Assert.InRange(zone.particleLava.transform.position.Y, -0.5f, 0.5f);
        Assert.Equal(zone.particleLava.transform.position, zone.audioSourceHit.transform.position);
        Assert.True(zone.audioSourceHit.isPlaying);
        // Touching the lava leaves the character active.
        Assert.True(player.activeInHierarchy);
    }

    [Fact]
    public void A_rotator_turns_a_hundred_times_its_speed_a_second_and_a_rotor_about_its_axis()
    {
        var spinner = new GameObject("Spinner").AddComponent<Rotator>();
        spinner.speed = 0.5f;
        var rotor = new GameObject("Rotor").AddComponent<Rotor>();
        rotor.rotateVelocity = Vector3.UnitX;
        rotor.speedRotate = 30f;
        // The starting angle is read after one step, so the spinner's first frame is not part of
        // the measured second.
        _host.Step();
        var before = spinner.transform.localEulerAngles.Z;
        _host.RunSeconds(1f);
        Assert.Equal(50f, spinner.transform.localEulerAngles.Z - before, 0);
        // The rotor turned during the first step too: 1.02 seconds at 30 degrees is about 30.6.
        Assert.InRange(rotor.transform.localEulerAngles.X, 29f, 32f);
    }

    /// <summary>
    /// Builds a swing that turns 90 degrees a second. The same curve serves both directions, and
    /// with null the pace is constant. The object is activated last, so the swing takes up its
    /// start rotation with all values set.
    /// </summary>
    private LockRotate Swing(Vector3 start, Vector3 end, AnimationCurve? curve = null, bool withParticle = false)
    {
        var go = new GameObject("Swing");
        go.SetActive(false);
        var swing = go.AddComponent<LockRotate>();
        swing.startRotation = start;
        swing.endRotation = end;
        swing.speedRotate = 90f;
        swing.curveToEnd = swing.curveToStart = curve;
        if (withParticle)
        {
            swing.particle = go.AddComponent<ParticleSystem>();
            swing.particle.playOnAwake = false;
        }
        go.SetActive(true);
        return swing;
    }

    [Fact]
    public void A_swing_goes_to_its_end_and_back_and_plays_its_effect_only_at_the_end()
    {
        var swing = Swing(new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, 55f), withParticle: true);
        Assert.Equal(10f, swing.transform.localEulerAngles.Z, 2);
        var plays = 0;
        var arrivals = new List<bool>();
        var heading = swing.ToEnd;
        // 45 degrees at 90 a second take half a second, so 2.05 seconds hold four arrivals, at
        // about 0.5, 1, 1.5 and 2. Two of them are at the end rotation, and only those play the
        // effect.
        for (var t = 0f; t < 2.05f; t += _host.FrameTime)
        {
            _host.Step();
            if (swing.particle!.isPlaying)
            {
                plays++;
                // Stopped and cleared at once, so that one play is not counted again in the next
                // frame.
                swing.particle.Stop(clear: true);
            }
            if (swing.ToEnd != heading)
                arrivals.Add(heading = swing.ToEnd);
        }
        Assert.Equal([false, true, false, true], arrivals);
        Assert.Equal(2, plays);
    }

    [Fact]
    public void A_swing_whose_curve_starts_at_zero_never_moves()
    {
        // The curve sets the pace from the progress made. It is worth 0 at the start, so the swing
        // gets no first movement and its progress stays at 0.
        var swing = Swing(new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, 55f), AnimationCurve.Linear(0f, 0f, 1f, 1f));
        _host.RunSeconds(1f);
        Assert.Equal(10f, swing.transform.localEulerAngles.Z, 2);
        Assert.True(swing.ToEnd);
    }

    [Fact]
    public void A_swing_between_ends_of_equal_length_counts_as_arrived_and_stays()
    {
        // The two rotations differ, but both vectors have length 40, and arrival is judged by
        // length. The swing therefore turns its heading on each step without leaving 40 degrees.
        var swing = Swing(new Vector3(0f, 0f, 40f), new Vector3(40f, 0f, 0f));
        _host.Step();
        var heading = swing.ToEnd;
        _host.Step();
        Assert.NotEqual(heading, swing.ToEnd);
        Assert.Equal(40f, swing.transform.localEulerAngles.Z, 2);
    }
}
