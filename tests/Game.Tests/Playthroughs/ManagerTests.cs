/*
 * Taps the general manager in the city and compares the note's text with the localized description
 * after linebreak(), so a building's window opening in its place fails the test.
 */
using Game.Customers;
using Korvane.Localization;
using Korvane.Windows.Default;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

public sealed class ManagerTests : Playthrough
{
    [Fact]
    public void A_tap_on_the_general_manager_brings_a_note_and_not_the_building_behind()
    {
        Given(SalonSave.Starter.WithManagers());
        Play(player =>
        {
            player.TapInCity(Stage.Find<GeneralManager>()!);

            Assert.Equal(
                Localizator.Get("general_manager_on_descr").linebreak(),
                player.Expect<NotePopup>().message.Text
            );
        });
    }
}
