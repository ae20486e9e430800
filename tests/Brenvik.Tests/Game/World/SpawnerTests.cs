/*
 * Runs the object spawner and the shaft wall in the small world that WorldRun builds. Tests of
 * saving put text into the preferences with Store and call Restart, which builds a new spawner
 * that loads it; what came through is then read from the spawner's records. Tests of the stage
 * move the player, let frames run, and compare the positions of the records in range with those of
 * the spawner's child nodes. A restart replaces the spawner and the player, so both must be read
 * again after it.
 */
namespace Brenvik.Tests.Game.World;

public sealed class SpawnerTests : WorldRun
{
    private const string Place = """{"x":1,"y":-90,"z":2}""";
    private const string Legacy = $$"""{"spawnedObjects":[{"name":"Ornament_B_7","position":{{Place}}}],"spawnedArea":[{"areaPosition":{{Place}}}]}""";
    private const string First = $$"""{"spawnedObjects":[{"Name":"Ornament_B_7","Position":{{Place}}}],"spawnedArea":[{"AreaPosition":{{Place}}}]}""";
    /// <summary>
    /// One good record among damaged ones: no name, two coordinates, text for a number, a number
    /// beyond float, a bare 7 and a null. The loader must drop the bad ones singly, for the test
    /// expects the good one and the area to survive.
    /// </summary>
    private const string Current = $$"""
        {"spawnedObjects":[{"N":"Ornament","P":[1,-90,2]},{"P":[1,-90,2]},{"N":"A","P":[1,-90]},{"N":"A","P":[1,-90,"x"]},{"N":"A","P":[1,-90,1e99]},7,null],
         "spawnedArea":[null,{"AreaPosition":{{Place}}}]}
        """;

    /// <summary>
    /// The player starts at height 1, so finds drawn there do not mix with a saved record at -90.
    /// Right after a restart, a record below -50 therefore comes from the save.
    /// </summary>
    private static List<SpawnedObjectData> Deep => [.. Spawner.SpawnedObjectDatas.Where(record => record.P.Y < -50)];

    [Theory]
    [InlineData(0, Legacy, true, "Ornament"), InlineData(0, Legacy, false, "Ornament")]
    [InlineData(0, First, true, "Ornament_B"), InlineData(1, First, false, "Ornament_B")]
    [InlineData(2, Current, true, "Ornament"), InlineData(2, Current, false, "Ornament")]
    public void Every_format_of_the_saved_world_loads(int version, string json, bool isCompressed, string name)
    {
        var text = isCompressed ? TextCodec.Compress(json) : json;
        Store(text, version);
        Restart();

        var record = Assert.Single(Deep);
        Assert.Equal((name, new Vector3(1, -90, 2)), (record.N, record.P));
        Assert.Contains(new Int3(1, -90, 2), Spawner.SpawnedAreas);
        // Text older than version 2 must be kept exactly as it was stored, still compressed if it
        // was.
        Assert.Equal(version < 2 ? text : "", Preferences.Current.GetString(SpawnDataStore.BackupKey));
        // Plain text under version 2 loads as well, but is reported with one error.
        Assert.Equal(version == 2 && !isCompressed ? 1 : 0, Run.TakeErrors().Length);
    }

    [Theory, InlineData(1), InlineData(2)]
    public void An_unreadable_world_is_kept_aside_and_a_new_one_is_saved(int version)
    {
        // Cut off inside the list, so it cannot be parsed under either version.
        Store("{\"spawnedObjects\":[", version);
        Restart();
        Assert.NotEmpty(Run.TakeErrors());
        Assert.Equal("{\"spawnedObjects\":[", Data.ReadText("SpawnedData.damaged-1"));

        Spawner.SaveImmediate();
        Assert.True(ObjectSpawnerManager.IsReadable(SpawnDataStore.Text));
    }

    /// <summary>
    /// Blank text, broken JSON, and well-formed JSON whose one entry has a rate and nothing else.
    /// </summary>
    [Theory, InlineData(" "), InlineData("[{"), InlineData("""[{"areaName":"A","spawnObjects":[{"spawnRate":1}]}]""")]
    public void A_bad_remote_table_leaves_the_shipped_one(string text)
    {
        var table = SpawnConfig.Load();
        var shipped = table.AreaConfigs;
        table.LoadDataFromString(text);
        Run.TakeErrors();
        // Compares references: even an equal copy of the shipped list would fail.
        Assert.Same(shipped, table.AreaConfigs);
    }

    [Fact]
    public void The_bands_reach_the_bottom_and_hold_every_find()
    {
        var bands = SpawnConfig.Load().AreaConfigs;
        // With 0 put before the lower edges and the ground's depth after the upper ones, the two
        // lists match only if each band starts where the last one ends. Bands 0-20 and 20-50 over
        // a ground of 50 give 0, 20, 50 twice; a gap or an overlap makes them differ.
        Assert.Equal([.. bands.Select(band => band.MinDepth), Brenvik.Content.Scenes.Ground.Depth], [0, .. bands.Select(band => band.MaxDepth)]);

        var types = bands.SelectMany(band => band.SpawnObjects).Select(entry => TypeOf(entry)).ToHashSet();
        // None is one of the values, so the bands must also hold something without an ore type,
        // though the first band may not draw it at a rate above zero.
        Assert.Equal(Enum.GetValues<CollectionItemType>(), types.Order());
        Assert.DoesNotContain(bands[0].SpawnObjects, entry => entry.SpawnRate > 0 && TypeOf(entry) == CollectionItemType.None);

        static CollectionItemType TypeOf(SpawnObjectConfig entry) => entry.ItemTemplate!.Sample.Require<CollectableItem>().Config?.Type ?? CollectionItemType.None;
    }

    [Fact]
    public void Only_the_finds_in_range_are_on_the_stage_and_no_cell_is_filled_twice()
    {
        // The count is taken once the cells around -20 are filled. Going up and coming back must
        // add nothing to it.
        Visit(-20);
        var count = Spawner.SpawnedObjectDatas.Count;
        Visit(1);

        // After a long move, all that came into range are on the stage at the first pass.
        Player.Position = Vector3.Up * -20;
        Run.Frames();

        Assert.Equal(count, Spawner.SpawnedObjectDatas.Count);
        var near = Spawner.SpawnedObjectDatas.Select(record => record.P).Where(place => Vector3.Distance(place, Player.Position) <= 10).ToHashSet();
        // At least ten records in range and ten out of it, so the comparison below shows both that
        // near finds are present and that far ones are absent.
        Assert.InRange(near.Count, 10, count - 10);
        Assert.Equal(near, Spawner.Node.Children.Select(copy => copy.Position).ToHashSet());
    }

    [Fact]
    public void Finds_whose_template_is_gone_do_not_keep_those_in_range_off_the_stage()
    {
        // Below the bottle, so that a pass meets them first.
        var gone = string.Join(',', Enumerable.Range(0, 8).Select(i => $$"""{"N":"Gone","P":[1,{{-91 - 0.1f * i}},2]}"""));
        Store(TextCodec.Compress($$"""{"spawnedObjects":[{"N":"OldBottle","P":[1,-90,2]},{{gone}}],"spawnedArea":[]}"""), 2);
        Restart();
        Visit(-90);

        Assert.Contains(Spawner.Node.Children, copy => copy.Position == new Vector3(1, -90, 2));
    }

    [Fact]
    public void A_player_who_walks_down_and_back_up_in_short_steps_always_has_exactly_the_finds_in_range_on_the_stage()
    {
        Visit(-20);
        // Goes from -20 down to -41 at step 30 and back up to -20.7, 0.7 at a time, so finds enter
        // and leave the range at both ends.
        foreach (var height in Enumerable.Range(0, 60).Select(step => -20 - 0.7f * (step < 30 ? step : 60 - step)))
        {
            Player.Position = Vector3.Up * height;
            Run.Frames(10);
            var near = Spawner.SpawnedObjectDatas.Select(record => record.P).Where(place => Vector3.Distance(place, Player.Position) <= 10).ToHashSet();
            Assert.Equal(near, Spawner.Node.Children.Select(copy => copy.Position).ToHashSet());
        }
    }

    [Theory]
    [InlineData(1000), InlineData(1e12f), InlineData(float.PositiveInfinity)]
    public void A_remote_show_range_of_a_kilometre_or_beyond_costs_a_move_no_more_than_a_look_at_every_record(float range)
    {
        Visit(-20);
        // The visit after this change gives the spawner time to put all the records on the stage,
        // so that the single move below is measured by itself.
        Spawner.DistanceThreshold = range;
        Visit(-22);

        // Gathering over the cubes of the range would look at some 10^8 of them, half a second.
        Player.Position = Vector3.Up * -24;
        Run.Frames();
        Assert.InRange(Spawner.CubesLastGathered, 1, Spawner.SpawnedObjectDatas.Count);
        Assert.Equal(Spawner.SpawnedObjectDatas.Count, Spawner.Node.Children.Count);
    }

    [Fact]
    public void Finds_drawn_afresh_around_a_player_who_stands_still_are_put_on_the_stage()
    {
        Visit(-20);
        // A copy, since the spawner's own list changes when the finds are redrawn.
        var before = Spawner.SpawnedObjectDatas.ToList();
        Spawner.StartRoutineReSpawnFunctionAPI();
        Run.Seconds(2);

        Assert.False(Spawner.IsLoadingSpawn);
        Assert.DoesNotContain(Spawner.SpawnedObjectDatas, before.Contains);
        var near = Spawner.SpawnedObjectDatas.Select(record => record.P).Where(place => Vector3.Distance(place, Player.Position) <= 10).ToHashSet();
        Assert.NotEmpty(near);
        Assert.Equal(near, Spawner.Node.Children.Select(copy => copy.Position).ToHashSet());
    }

    [Fact]
    public void A_regeneration_that_is_cut_short_closes_its_popup_and_saving_resumes()
    {
        Visit(-10);
        Spawner.StartRoutineReSpawnFunctionAPI();
        // Few enough frames to stop while the regeneration is still under way, as the next line
        // confirms.
        Run.Frames(5);
        Assert.True(Spawner.IsLoadingSpawn);

        Spawner.ResetDataObjectSpawn();
        Visit(-80);
        Assert.False(PopupManager.Instance.IsHasPopupShowing);
        // Had the interrupted regeneration left saving blocked, the finds drawn at -80 would be
        // missing after the restart.
        Spawner.SaveImmediate();
        Restart();
        Assert.NotEmpty(Deep);
    }

    [Fact]
    public void A_spawner_that_is_set_to_respawn_draws_the_saved_cells_afresh()
    {
        Visit(-80);
        Spawner.SaveImmediate();
        var before = Deep.ConvertAll(record => record.P);

        Restart(isRespawn: true);
        // Height -10 is far from the saved cells, so finds below -50 can only be there because the
        // respawn drew them, not because the player came near.
        Visit(-10);
        Spawner.TryRespawnOres();
        var redrawn = Spawner.Node.GetAllInChildren<CollectableItem>().FindAll(find => find.Node.Position.Y < -50);
        Assert.NotEmpty(redrawn);
        Assert.All(redrawn, find => Assert.True(find.IsRespawn));
        // No explicit save here: the redrawn finds must reach the store without one.
        Run.Frames(10);
        Restart();
        Assert.NotEmpty(Deep);
        Assert.DoesNotContain(Deep, record => before.Contains(record.P) || SpawnConfig.LoadSpawnableObject(record.N) is null);
    }

    [Fact]
    public void A_highlighted_ore_comes_back_until_it_is_taken()
    {
        Spawner.SpawnNewHighlightObject(Vector3.Down, SpawnHighlightOreConfig.Load().RockTemplate.Value!);
        Restart();
        var ore = Spawner.CurrentHighlightObject!;
        Assert.NotNull(ore.Require<SupportHighlightOre>().HighlightObject);

        // Takes the ground from under the ore, which must then drop from -1 and come to rest
        // between -1.8 and -1.2.
        Dig(Vector3.Down * 0.5f, 1.2f);
        Run.Seconds(2);
        Assert.InRange(ore.Position.Y, -1.8f, -1.2f);
        ore.Require<CollectableItem>().Remove();
        Restart();
        Assert.Null(Spawner.CurrentHighlightObject);
    }

    [Fact]
    public void The_wall_surrounds_the_player_however_far_he_is_carried()
    {
        var wall = LoadWallDynamic.Instance;
        // Small steps, long jumps both ways, a half metre and a height above ground, in one run on
        // the same wall, so each placement starts from what the last one left.
        foreach (var height in (float[])[-30, -31, -198, -120, -121.5f, 0, -55, 3])
        {
            wall.UpdatePosition(height);
            var tops = wall.DataWallItems.Select(segment => segment.OnwerObj.Position.Y).OrderDescending().ToList();
            Assert.Equal(Enumerable.Range(0, 5).Select(i => tops[0] - 10 * i), tops);
            // At -198 the top segment must lie between -178 and -168, which puts the fifth at -208
            // or lower, below the player. Near the surface the limit of 0 takes over: at 3 the top
            // must be exactly 0.
            Assert.InRange(tops[0], MathF.Min(0, height + 20), MathF.Min(0, height + 30));
        }

        wall.UpdatePosition(-198);
        wall.InitFirstItemWall();
        Assert.Equal([(0, 0f), (1, -10), (2, -20), (3, -30), (4, -40)], wall.DataWallItems.Select(segment => ((int)segment.Id, segment.OnwerObj.LocalPosition.Y)));
    }

    /// <summary>
    /// Takes effect at the next Restart, when a new spawner reads the preferences.
    /// </summary>
    private static void Store(string text, int version)
    {
        Preferences.Current.SetString(SpawnDataStore.Key, text);
        Preferences.Current.SetInt(SpawnDataStore.KEY_DATA_VERSION, version);
    }

    /// <summary>
    /// Half a second lets the spawner notice the move, fill new cells and bring the stage up to
    /// date.
    /// </summary>
    private void Visit(float height)
    {
        Player.Position = Vector3.Up * height;
        Run.Seconds(0.5f);
    }
}
