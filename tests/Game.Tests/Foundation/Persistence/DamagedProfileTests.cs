/*
 * Checks that the whole game still starts on a damaged profile. One play writes the slot files,
 * whose bytes are kept in memory; each of twelve rounds then flips one bit in every file and plays
 * again on the same folder.
 */
using Data.Users;
using Game.Tests.State;

namespace Game.Tests.Foundation;

public sealed class DamagedProfileTests
{
    // Plain files are the harder case: a flipped bit often leaves them readable, with nonsense inside.
    [Fact]
    public void The_real_profile_loads_and_names_a_city_whichever_bits_of_its_files_have_flipped()
    {
        using var saves = new SaveFolder();
        SmallGame.Play(saves.Path, _ => SavedProfileTests.ChangeEveryRecord());
        // Sorted, so that the seeded random numbers do not depend on the order in which the file
        // system lists the files.
        var files = Directory.GetFiles(saves.Path, "*.slot").Order().ToDictionary(path => path, File.ReadAllBytes);
        Assert.Equal(10, files.Count);

        var random = new Random(1);
        for (var round = 0; round < 12; round++)
        {
            foreach (var (path, whole) in files)
            {
                // Starting from the untouched bytes keeps the damage at one bit per file, whatever
                // the round before has written.
                byte[] damaged = [.. whole];
                damaged[random.Next(whole.Length)] ^= (byte)(1 << random.Next(8));
                File.WriteAllBytes(path, damaged);
            }

            SmallGame.Play(saves.Path, _ =>
            {
                Assert.True(UsersController.IsReady);
                Assert.StartsWith("city_", SmallGame.User.Worlds.CurrentWorld.Name);
                Assert.NotNull(SmallGame.User.Worlds.CurrentWorldState);
                SmallGame.User.SetAnalyticsProperties();
            });
        }
    }
}
