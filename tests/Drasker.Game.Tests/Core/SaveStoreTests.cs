/*
 * Exercises the save file together with the digest kept in the preferences, which must match for a
 * save to be accepted. Each test works in its own temporary folder and calls Restart wherever a
 * new process would begin, so only what reached the disk carries over. Crashes are simulated by
 * throwing from the BeforeStep hook partway through a write. The tests demand two things at once:
 * an interrupted write must never cost the player's progress, and a file changed from outside must
 * be refused.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Core;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drasker-save-").FullName;
    /// <summary>
    /// Stands still unless moved, so names built from the time are predictable.
    /// </summary>
    private readonly ManualClock clock = new(new DateTime(2026, 1, 2, 3, 4, 5));

    private string SavePath => Path.Combine(folder, "save.json");
    private string PrefsPath => Path.Combine(folder, "preferences.json");

    /// <summary>A store as a freshly started process sees it: preferences read back from their file.</summary>
    private SaveStore Restart(out FilePreferences prefs)
    {
        prefs = new FilePreferences(PrefsPath);
        return new SaveStore(SavePath, prefs, clock);
    }

    /// <summary>
    /// xUnit disposes the instance after each test, which removes the save, the preferences and any
    /// leftover temporary file.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_written_text_reads_back_valid_with_its_digest_in_the_preferences()
    {
        var store = Restart(out var prefs);
        var text = Encryption.EncryptDecrypt("{\"Coins\":5,\"Nickname\":\"Дракон 🐉\"}");
        store.Write(text);

        var reread = Restart(out var prefsAfter);
        Assert.Equal(SaveReadStatus.Valid, reread.Read(out var back));
        Assert.Equal(text, back);
        // The digest covers the bytes of the file as stored, not the text before encoding.
        Assert.Equal(Encryption.ComputeSha256(File.ReadAllBytes(SavePath)), prefsAfter.GetString("SHA_KEY"));
        // A finished write leaves no temporary file behind.
        Assert.False(File.Exists(store.TempPath));
    }

    [Fact]
    public void An_edited_file_or_a_missing_digest_is_refused()
    {
        Restart(out _).Write("hello");
        // One letter differs and the length is the same, so only the digest can tell.
        File.WriteAllText(SavePath, "hellp");
        Assert.Equal(SaveReadStatus.Edited, Restart(out _).Read(out _));

        Restart(out _).Write("hello");
        var prefs = new FilePreferences(PrefsPath);
        prefs.DeleteAll();
        // The deletion has to reach the file, because the next Restart reads the preferences from
        // there.
        prefs.Save();
        Assert.Equal(SaveReadStatus.Edited, Restart(out _).Read(out _));
        // No file at all is reported apart from a refused one, even though no digest exists
        // either.
        Assert.Equal(SaveReadStatus.Missing, new SaveStore(Path.Combine(folder, "none.json"), prefs, clock).Read(out _));
    }

    /// <summary>
    /// Takes the steps from the enum itself, so a step added later is tested too.
    /// </summary>
    public static TheoryData<SaveWriteStep> Steps => new(Enum.GetValues<SaveWriteStep>());

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_write_stopped_at_any_step_leaves_the_old_or_the_new_progress(SaveWriteStep step)
    {
        Restart(out _).Write("old progress");
        var store = Restart(out _);
        // Throwing here ends the write at the chosen step, leaving the files as a killed process
        // would.
        store.BeforeStep = s =>
        {
            if (s == step)
                throw new IOException($"killed at {s}");
        };
        Assert.Throws<IOException>(() => store.Write("new progress"));

        // whatever the killed process left on disk must read back as one of the two saves
        Assert.Equal(SaveReadStatus.Valid, Restart(out _).Read(out var text));
        Assert.Contains(text, new[] { "old progress", "new progress" });
        // From this step on the new digest is on disk, so the new text must win. The comparison
        // relies on the enum listing its steps in the order they run.
        if (step >= SaveWriteStep.DigestFlushed)
            Assert.Equal("new progress", text);

        // and the next save after the restart works as usual
        Restart(out _).Write("later progress");
        Assert.Equal(SaveReadStatus.Valid, Restart(out _).Read(out text));
        Assert.Equal("later progress", text);
    }

    /// <summary>
    /// The second attempt starts from the leftovers of the first, which must not push out the last
    /// good save. Both stop before the new digest is flushed, so "first" stays the valid text.
    /// </summary>
    [Fact]
    public void Two_interrupted_writes_in_a_row_still_keep_a_save()
    {
        Restart(out _).Write("first");
        foreach (var attempt in new[] { "second", "third" })
        {
            var store = Restart(out _);
            store.BeforeStep = s =>
            {
                if (s == SaveWriteStep.DigestSet)
                    throw new IOException("killed");
            };
            Assert.Throws<IOException>(() => store.Write(attempt));
            Assert.Equal(SaveReadStatus.Valid, Restart(out _).Read(out var text));
            Assert.Equal("first", text);
        }
    }

    [Fact]
    public void An_edited_file_never_becomes_the_previous_save()
    {
        Restart(out _).Write("game's own");
        File.WriteAllText(SavePath, "edited by hand");
        var store = Restart(out _);
        Assert.Equal(SaveReadStatus.Edited, store.Read(out _));
        store.BeforeStep = s =>
        {
            // At this point the new digest is on disk and the new text is still only in the
            // temporary file, so the save path holds the edited text.
            if (s == SaveWriteStep.DigestFlushed)
                throw new IOException("killed");
        };
        Assert.Throws<IOException>(() => store.Write("new game"));
        File.Delete(store.TempPath);

        // with the new file lost, the hand-edited one must still be refused
        Assert.Equal(SaveReadStatus.Edited, Restart(out _).Read(out _));
    }

    [Fact]
    public void A_copy_of_the_save_before_the_last_put_back_by_hand_is_refused()
    {
        Restart(out _).Write("before shopping");
        var copy = File.ReadAllBytes(SavePath);
        Restart(out _).Write("after shopping");
        File.WriteAllBytes(SavePath, copy);

        // Once a write has completed, the digest of the save before it no longer counts, so old
        // progress cannot be restored after spending.
        Assert.Equal(SaveReadStatus.Edited, Restart(out _).Read(out _));
    }

    [Fact]
    public void A_rejected_file_is_kept_aside_under_a_dated_name()
    {
        var store = Restart(out _);
        store.Write("edited later");
        var first = store.KeepRejected();
        // The clock has not moved, so both calls fall in the same second and the second one needs
        // another name.
        var second = store.KeepRejected();
        Assert.Equal(Path.Combine(folder, "save.rejected-20260102-030405.json"), first);
        Assert.NotEqual(first, second);
        // The rejected file is copied, not moved: the save is still at its path afterwards.
        Assert.Equal(File.ReadAllBytes(SavePath), File.ReadAllBytes(second!));
    }

    [Fact]
    public void A_text_of_more_than_60000_units_with_lone_surrogates_round_trips()
    {
        // The length is what produces lone surrogates. The letter is U+0436, and XOR with the
        // positions 0xD800 to 0xDFFF stays within the surrogate range: 0x0436 ^ 0xD800 = 0xDC36.
        // Low halves come first and high halves after them, so none of them pair up.
        var record = new string('ж', 61000) + "\uD83D\uDE00 é";
        var text = Encryption.EncryptDecrypt(record);
        Assert.Contains(text, c => char.IsSurrogate(c));
        Restart(out _).Write(text);
        Assert.Equal(SaveReadStatus.Valid, Restart(out _).Read(out var back));
        Assert.Equal(record, Encryption.EncryptDecrypt(back));
    }
}
