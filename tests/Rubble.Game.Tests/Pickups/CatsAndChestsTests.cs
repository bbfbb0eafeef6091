/*
 * Checks that cats, chests and a cage react to being touched, and that repeated touches add
 * nothing to tallies or score. The constructor places the two managers and the score in a fresh
 * host. A case then adds pickups with Trigger, steps the host so they are counted, and either
 * walks a physical player into them or calls their collect method directly. Rewards are read from
 * the shared score and tallies from the managers.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Game.Match;
using Rubble.Game.Pickups;
using Rubble.Game.Tests.Player;

namespace Rubble.Game.Tests.Pickups;

public sealed class CatsAndChestsTests : IDisposable
{
    /// <summary>
    /// Created by the field initializer, before the constructor makes any GameObject. A step lasts
    /// 0.02 seconds.
    /// </summary>
    private readonly HeadlessHost _host = new(1f / 50f);
    private readonly CatManager _cats;
    private readonly ChestManager _chests;
    private readonly ScoreGameManager _score;

    public CatsAndChestsTests()
    {
        var managers = new GameObject("Managers");
        _cats = managers.AddComponent<CatManager>();
        _chests = managers.AddComponent<ChestManager>();
        _score = new GameObject("Score").AddComponent<ScoreGameManager>();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The volume is shaped before T is added, so T wakes beside a finished trigger. With height 2
    /// and centre 1 it stands on the floor; placed at z = 3 it spans z from 2.25 to 3.75.
    /// </summary>
    private static T Trigger<T>(string name, Vector3 at) where T : MonoBehaviour, new()
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var volume = go.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(1.5f, 2f, 1.5f);
        volume.center = new Vector3(0f, 1f, 0f);
        return go.AddComponent<T>();
    }

    /// <summary>Pushes the first-person character along +Z until it has passed <paramref name="z"/>.</summary>
    private void WalkPast(GameObject player, float z)
    {
        var body = player.GetComponent<Rigidbody>()!;
        // The velocity is set again on each check, so contacts cannot slow the walk, while Y is
        // kept to leave gravity alone. At 4 units per second the 5-second limit allows about 20
        // units.
        _host.RunUntil(() =>
        {
            body.velocity = new Vector3(0f, body.velocity.Y, 4f);
            return player.transform.position.Z > z;
        }, 5f);
    }

    [Fact]
    public void Walking_through_a_cat_frees_it_once_however_often_it_is_touched()
    {
        Character.Floor();
        var cat = Trigger<CatLogic>("Cat", new Vector3(0f, 0f, 3f));
        // The upper end is not drawn, so this range yields exactly 100 and the score can be
        // compared for equality.
        cat.scoreAddRandom = (100, 101);
        var player = Character.FirstPerson();
        _host.Step();
        Assert.Equal(1, _cats.QuantityCats);

        WalkPast(player, 2.5f);
        Assert.Equal(1, _cats.QuantityCollectedCats);
        // The player already stands in the volume at z = 2.5, so this is a second collection and
        // must change neither score nor tally.
        cat.Interaction();
        _host.Step();

        Assert.Equal(100, _score.CurrentScore);
        Assert.Equal(1, _cats.QuantityCollectedCats);
        // No audio manager is set up here. The missing sound is logged as an error and the
        // collection still completes.
        Assert.Contains("Audio Manager is null", _host.Errors);
        _host.RunSeconds(1f);
        Assert.True(cat.IsDestroyed);
    }

    [Fact]
    public void A_chest_pays_once_opens_and_shrinks_away_three_seconds_later()
    {
        Character.Floor();
        var chest = Trigger<ChestLogic>("Chest", new Vector3(0f, 0f, 3f));
        chest.randomReward = new Vector2(10f, 20f);
        var player = Character.FirstPerson();
        _host.Step();
        Assert.Equal(1, _chests.QuantityChests);

        WalkPast(player, 2.5f);
        // The reward is random between 10 and 20, so the amount is noted before the second
        // collection and compared again at the end.
        var paid = _score.CurrentScore;
        chest.CollectChest();

        Assert.InRange(paid, 10, 20);
        Assert.Equal(1, _chests.QuantityCollectedChests);
        // At 2.5 seconds the chest must still have full size, as the wait is three. The next 1.3
        // seconds bring the total to 3.8, which covers both the end of the wait and the shrinking.
        _host.RunSeconds(2.5f);
        Assert.Equal(Vector3.One, chest.transform.localScale);
        _host.RunSeconds(1.3f);
        Assert.True(chest.IsDestroyed);
        Assert.Equal(paid, _score.CurrentScore);
    }

    [Fact]
    public void A_cage_opens_the_first_time_the_player_walks_into_its_volume()
    {
        Character.Floor();
        var opener = Trigger<PlayerTrigger>("Cage Opener", new Vector3(0f, 0f, 3f));
        var bars = new GameObject("Bars");
        var marker = new GameObject("Marker");
        marker.SetActive(false);
        var prison = opener.gameObject.AddComponent<CatPrison>();
        (prison.prison, prison.marker) = (bars, marker);
        var opened = 0;
        // The counter and the release both hang on the same event. Walking on to z = 6 crosses the
        // whole volume, which ends at 3.75, so entering must fire once for the full passage.
        opener.Entered += () => opened++;
        opener.Entered += prison.ReleaseFromPrison;
        var player = Character.FirstPerson();

        WalkPast(player, 6f);

        Assert.Equal(1, opened);
        Assert.False(bars.activeSelf);
        Assert.True(marker.activeSelf);
    }

    [Fact]
    public void Without_a_level_score_the_tallies_still_count()
    {
        Object.Destroy(_score.gameObject);
        // Destruction takes effect with the step, so the score is gone before the pickups are
        // made. Collecting must then skip the score and still raise both tallies.
        _host.Step();
        var cat = Trigger<CatLogic>("Cat", Vector3.Zero);
        var chest = Trigger<ChestLogic>("Chest", new Vector3(5f, 0f, 0f));
        _host.Step();

        cat.Interaction();
        chest.CollectChest();

        Assert.Null(ScoreGameManager.Instance);
        Assert.Equal((1, 1), (_cats.QuantityCollectedCats, _chests.QuantityCollectedChests));
    }
}
