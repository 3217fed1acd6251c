/*
 * Checks how the save is written, enciphered, read back and repaired. Most tests launch a Playtest
 * from Saves.New, with entries altered beforehand where needed, and read the outcome from
 * ProjectData, which launching fills. Vault stores enciphered values, while Preferences holds the
 * raw entries under names that SecurityPreferences.EntryName derives. Damage must therefore be
 * planted before the launch that is meant to find it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Asterism.Tests;

public class SaveTests
{
    [Fact]
    public void A_first_run_reaches_the_disk_whole_in_the_format_that_other_tools_read()
    {
        using var game = new Playtest();
        // The language is set before launching, because the first run turns it into the 11 checked
        // at the end.
        game.Device.Language = "German";
        game.Launch(Saves.New).Frame();

        // From: printf 1000 | openssl enc -des-ede -a -K <md5 of the pass phrase>, and: printf gemSum | openssl md5
        Assert.Equal("61+poQ33D2o=", game.Save.Entries[Encoding.UTF8.GetString(Convert.FromHexString("19d3272875c110671db2dbf1034d8141"))]);
        // One write means the new values reach the disk together, with no half-filled save in
        // between.
        Assert.Equal(1, game.Save.Writes);
        Assert.Equal((1, 1000, 5, 20, 11), (ProjectData.connectApp, ProjectData.gemSum, ProjectData.countInfinityMode, ProjectData.statusCashMob, ProjectData.systemLanguageNo));
    }

    [Fact]
    public void The_cipher_keeps_an_empty_text_refuses_another_key_and_knows_an_absent_entry()
    {
        using var game = Playtest.With();
        // The reversed digest has the same length, so a refusal comes from deciphering and not
        // from a key of the wrong size.
        byte[] key = MD5.HashData("AnotherPassPhraseOfThirtyTwoChar"u8), other = [.. key.Reverse()];

        SecurityPreferences.SetString("scoreSum", "", key);
        SecurityPreferences.SetString("cashSum", "0", key);

        // A text shorter than the cipher's 8-byte block is padded to a whole one, and 8 bytes make
        // 12 Base64 characters.
        Assert.Equal(12, Preferences.GetString(SecurityPreferences.EntryName("scoreSum")).Length);
        Assert.Equal(("", "0"), (SecurityPreferences.GetString("scoreSum", key), SecurityPreferences.GetString("cashSum", key)));
        // A wrong key shows up as broken padding, so the result belongs to this pair of keys;
        // another pair might by chance leave padding that passes.
        Assert.Throws<CryptographicException>(() => SecurityPreferences.GetString("cashSum", other));
        // Null marks an entry that was not written, which callers can tell from a stored empty
        // text.
        Assert.Null(SecurityPreferences.GetString("never written", key));
    }

    [Fact]
    public void A_second_launch_is_counted_and_keeps_what_was_saved()
    {
        using var game = Playtest.AtTitle(Saves.New);
        Vault.Set(VaultKeys.GemSum, 77);
        game.Relaunch();

        // A new save starts with 1000 gems, so 77 shows that the second launch did not fill in the
        // starting values again.
        Assert.Equal((2, 77), (ProjectData.connectApp, ProjectData.gemSum));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_developers_new_save_owns_every_ship_and_a_players_keeps_them_locked(bool developer)
    {
        // The flag is static and outlives the game, so it is set before launching and cleared in
        // the finally block, or later tests would get developer saves.
        BootScene.DevelopeMode = developer;
        try
        {
            using var game = Playtest.AtTitle(Saves.New);
            int[] levels = [.. ProjectData.fighterLevel, .. ProjectData.escortLevel];

            Assert.Equal(developer, levels.All(level => level == Ownership.Owned));
            Assert.Equal(!developer, levels.Any(level => level < Ownership.Rented));
            Assert.Equal(Economy.FirstFighters.Select(first => first.defensive), ProjectData.fighterDefensive);
        }
        finally
        {
            BootScene.DevelopeMode = false;
        }
    }

    /// <summary>
    /// The first two cases replace the cipher text itself. The others encipher properly but hold a
    /// bad value: a word for a number, a ship without its second part, and a level of 9.
    /// </summary>
    [Theory]
    [InlineData(VaultKeys.GemSum, "not base64!", false)]
    [InlineData(VaultKeys.GemSum, "AAAAAAAAAAA=", false)]
    [InlineData(VaultKeys.GemSum, "many", true)]
    [InlineData("statusFighter1", "1", true)]
    [InlineData("statusEscort1", "9&1", true)]
    public void A_damaged_entry_alone_is_reset_and_a_copy_is_kept(string key, string damage, bool enciphered)
    {
        using var game = Playtest.AtTitle(Saves.New.WithFunds(cash: 55, gems: 1000, stones: 7).With(() =>
        {
            // Raw damage must go under the derived entry name, where the game looks for it.
            if (enciphered) Vault.Set(key, damage);
            else Preferences.SetString(SecurityPreferences.EntryName(key), damage);
        })).Wait(0.5f);

        // Cash and stones keep their own amounts. Gems read 1000 in each case, since the planted
        // fund equals a new player's.
        Assert.Equal((55, 1000, 7), (ProjectData.cashSum, ProjectData.gemSum, ProjectData.eStoneSum));
        Assert.Equal((1, 1), (ProjectData.fighterLevel[0], ProjectData.escortLevel[0]));
        Assert.Equal(1, game.Save.CopiesSetAside);
        Assert.True(game.Shows("Part of your save was unreadable and has been reset. A copy was kept."));
    }

    /// <summary>
    /// Constellations run from 1 to 15 and stage 40 falls to 6. Constellation 99 lands on 15 with
    /// stage 1, not with the stored 4. The selections of 16 and 0 end at 15 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, -3, 1, 1)]
    [InlineData(1, 40, 1, 6)]
    [InlineData(99, 4, 15, 1)]
    public void Selections_and_progress_are_brought_into_range(int constellation, int stage, int expectedConstellation, int expectedStage)
    {
        using var game = Playtest.AtTitle(Saves.New.With(() =>
        {
            Preferences.SetInt(PlainKeys.CurrentConstellation, constellation);
            Preferences.SetInt(PlainKeys.CurrentStage, stage);
            Preferences.SetInt(PlainKeys.FighterSelect, 16);
            Preferences.SetInt(PlainKeys.EscortSelect, 0);
        }));

        Assert.Equal((expectedConstellation, expectedStage), (ProjectData.currentConstellation, ProjectData.currentStage));
        Assert.Equal((15, 1), (ProjectData.fighterSelect, ProjectData.escortSelect));
    }
}
