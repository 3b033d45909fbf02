using Data;
using Data.World;
using Korvane.Localization;
using Korvane.Windows;

namespace Playtest.Robot;

/// <summary>What the robot does with the salon's buildings and their windows.</summary>
public static class SalonMoves
{
    extension(Player player)
    {
        /// <summary>Taps a building, or its plot while it is for sale, and waits for the window that this opens.</summary>
        public T OpenBuilding<T>(string name)
            where T : BaseWindow
        {
            var definition = DataController.Get<BuildingsList>()[name]!;
            var buildings = player.Game.World.BuildingsController;
            if (!buildings.TryGetBuildingObject(definition, out var building))
                throw new RobotException($"The city has no {name}.");

            // A pile of tips or a limousine may lie in the way and take the first tap.
            Component target = buildings[definition] is null ? building.Platform! : building;
            for (var taps = 0; taps < 2 && Player.Open<T>() is null; taps++)
            {
                player.TapInCity(target);
                player.Game.Wait(0.3);
            }
            return player.Expect<T>();
        }

        public T OpenFromHud<T>(string button)
            where T : BaseWindow
        {
            player.TapHud(button);
            return player.Expect<T>();
        }

        /// <summary>Taps the control that shows the translation of a key.</summary>
        public void TapSaying(string key) => player.Tap(Localizator.Get(key));

        /// <summary>Taps a window's cross and waits until it has gone.</summary>
        public void Close(BaseWindow window)
        {
            player.Tap(window.FindAllInChildren<Button>().Single(button => button.SceneObject.Name == "Close"));
            player.Game.WaitUntil(() => !window.SceneObject.IsActive);
        }

        /// <summary>Waits out the pause between two adverts, asks for one with the control and watches it.</summary>
        public void WatchAdvertOf(string buttonKey)
        {
            player.Game.WaitUntil(() => Default.AdManager.RewardedAdIsReady);
            player.TapSaying(buttonKey);
            player.WatchAdvert();
        }
    }
}
