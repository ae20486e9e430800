/*
 * Checks how dug ground is written to files and read back: the byte layout, damaged files, failed
 * writes and saves spread over frames. Tests dig, persist, and then compare bytes, or restart and
 * compare the triangles of the ground. Triangles are held in sets, so the order in which chunks
 * are rebuilt does not matter.
 */
namespace Brenvik.Tests.Digging;

public sealed class TerrainFileTests : GroundRun
{
    private string Folder => Main.PersistentRuntimePathData;

    [Fact]
    public void Chunks_and_holes_are_stored_in_their_formats()
    {
        // The middle of sample (26, -1, 23), which is (10, 15, 7) of its chunk.
        Terrain.Modify(new Vector3(2.5f, -0.5f, -0.5f) * 14 / 48, BrushType.Sphere, ActionType.Dig, textureIndex: 21, opacity: 20, size: 0.2f);
        Terrain.PersistAll();

        var chunk = Data.ReadBytes($"TerravoxData/{Main.Guid}/Chunk_1_-1_1.vox3");
        // A sample takes 8 bytes and a chunk has 17 along an axis, with x slowest and z fastest:
        // 10 * 289 + 15 * 17 + 7 = 3152, so byte 25216.
        var dug = 8 * (10 * 17 * 17 + 15 * 17 + 7);
        Assert.Equal(8 * 17 * 17 * 17, chunk.Length);
        Assert.Equal(0.2f, BitConverter.ToSingle(chunk, dug), 0.05f);
        // The second four bytes carry the texture index 21 in their low bits; either of two values
        // is accepted from bit 28 up.
        Assert.Contains(BitConverter.ToUInt32(chunk, dug + 4), (uint[])[1u << 28 | 21, 3u << 28 | 21]);
        // This is sample (0, 16, 0) on the chunk's top layer, half a sample's 14 / 48 m from the
        // surface. Sample 0 lies deep in the soil and is negative.
        Assert.Equal(14f / 96, BitConverter.ToSingle(chunk, 8 * 16 * 17), 1e-5f);
        Assert.True(BitConverter.ToSingle(chunk, 0) < 0);

        var holes = Data.ReadBytes($"TerravoxData/{Main.Guid}/terrain.holes");
        // A four-byte 48 comes first, then a byte for each cell, 0 where there is a hole. Cell
        // (26, 23) is the one above the cut.
        Assert.Equal([48, 0, 0, 0, .. Enumerable.Range(0, 48 * 48).Select(cell => (byte)(cell == 26 * 48 + 23 ? 0 : 1))], holes);
        Assert.Equal((49, 15), (Preferences.Current.GetInt("TerrainHeightMap"), Preferences.Current.GetInt("ChunkSize")));
    }

    /// <summary>
    /// The right chunk length is 39304, so 100 and 39305 fail by size, while 255 throughout makes
    /// the floats NaN. The next names have no usable coordinates or lie far out. The holes file
    /// fails when empty, or at its right length of 2308 with a header that is not 48.
    /// </summary>
    [Theory]
    [InlineData("Chunk_1_-3_1.vox3", 100, 0), InlineData("Chunk_1_-3_1.vox3", 39305, 0), InlineData("Chunk_1_-3_1.vox3", 39304, 255)]
    [InlineData("Chunk_1_x_1.vox3", 39304, 0), InlineData("Chunk_1_-3.vox3", 39304, 0), InlineData("Chunk_1_-999_1.vox3", 39304, 0), InlineData(".vox3", 0, 0)]
    [InlineData("terrain.holes", 0, 0), InlineData("terrain.holes", 2308, 1)]
    public void A_damaged_file_is_passed_over_and_the_rest_of_the_ground_loads(string name, int length, byte filling)
    {
        Dig(Vector3.Zero);
        Terrain.PersistAll();
        var ground = Triangles().ToHashSet();
        Data.WriteBytes($"{Folder}/{name}", Enumerable.Repeat(filling, length).ToArray());

        Restart();

        Assert.True(ground.SetEquals(Triangles()));
        // Cell (24, 24) is at the origin, where the dig was. It must still be a hole when the
        // holes file itself is the damaged one.
        Assert.Equal((true, false), (Main.Cutter!.IsHole(24, 24), Main.Cutter.IsHole(3, 3)));
        Assert.Contains(name, Data.ReadText("brenvik.log"));
    }

    [Theory]
    [InlineData(".vox3", 1), InlineData(".holes", 0)]
    public void A_failed_write_is_reported_and_keeps_the_old_file_and_the_next_save_makes_up_for_it(string failing, int errors)
    {
        Dig(Vector3.Zero, size: 0.6f);
        Terrain.PersistAll();
        var path = $"{Folder}/{Data.Files(Folder).First(name => name.EndsWith(failing))}";
        var old = Data.ReadBytes(path);
        // Reaches 0.5 + 1.5 = 2 m down, the depth expected after the restart.
        Dig(Vector3.Down * 0.5f, size: 1.5f);

        Data.Changing += Fail;
        Assert.False(Terrain.PersistAll());
        Assert.Equal(old, Data.ReadBytes(path));
        Assert.Equal(errors, Run.TakeErrors().Length);

        Data.Changing -= Fail;
        // Nothing was dug since the failure, so this works only if the failed save left its
        // changes marked as unsaved.
        Assert.True(Terrain.PersistAll());
        Restart();
        Assert.Equal(-2, SoilHeight(), 0.09f);

        void Fail(string changed) => _ = changed.EndsWith(failing) ? throw new IOException("The disk is full.") : 0;
    }

    [Fact]
    public void Saving_over_frames_loses_no_cut_made_meanwhile_and_recreating_keeps_the_chunks()
    {
        Dig(Vector3.Zero, size: 4);
        var saving = Terrain.PersistAllAsync();
        while (Data.Files(Folder).Count == 0)
            Run.Frames();
        // As soon as one file is seen all five are there, so no frame shows half a save.
        Assert.Equal(5, Data.Files(Folder).Count);
        // Cuts wider while the save is still under way. Were the chunks then marked as stored, the
        // next PersistAll would pass them over and the recreated ground would lack this cut.
        Dig(Vector3.Zero, size: 4.3f);
        Run.Seconds(0.5f);
        Assert.True(saving is { IsCompletedSuccessfully: true, Result: true });

        Terrain.PersistAll();
        var ground = Triangles().ToHashSet();
        var isRecreated = false;
        Terrain.RecreateTerravoxSystem(() => isRecreated = true);
        Assert.True(ground.SetEquals(Triangles()));
        Assert.False(Data.FileExists(Main.TerrainHolesRuntimePath));
        Run.Seconds(1.6f);
        Assert.True(isRecreated);
    }
}
