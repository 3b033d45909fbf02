/*
 * Checks how a player restyles workers: trying on, paying, leaving, and browsing rows. The first
 * two tests call Open, which buys the hair department and shows the customization popup with a
 * preview worker, then tap icons and answer the warning that Close raises over an unpaid choice.
 * The last two show the list and the hairstyle page alone on a live canvas, with rows made up on
 * the spot.
 */
using Data.Users;
using Game.Buildings.Customization;
using Game.Buildings.Workers;
using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Game.Tests.Simulation;
using Korvane.Windows;
using Korvane.Windows.ElementAnimators;
using static Data.Users.WalletInfo;
using static Game.Tests.Simulation.SmallSalon;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Features;

public sealed class RestylingTests
{
    /// <summary>
    /// Row indexes in the hair data, used by TapHair. Bun is free and Curls has to be paid for.
    /// </summary>
    const int Bun = 1;
    const int Curls = 2;

    static WorkerCustomizationPopup Popup => WindowsController.Get<WorkerCustomizationPopup>();

    static CustomizationBuyWarning Warning => WindowsController.Get<CustomizationBuyWarning>();

    [Fact]
    public void A_free_hair_model_is_kept_and_an_unpaid_one_is_only_tried_on() =>
        Play(salon =>
        {
            Open();
            TapHair(Bun);
            TapHair(Bun);
            TapHair(Curls);
            salon.Step();
            // The unpaid model is on the preview worker only. The real worker is checked after the
            // refusal and still has "bun".
            Assert.Equal("curls", HairOf(Stage.Find<WorkerCustomizationShower>()!.Worker));
            Assert.True(Popup.buyButton.SceneObject.IsActive);

            Popup.Close();
            // Close does not shut the popup while the choice is unpaid; it raises the warning, and
            // refusing there closes the popup.
            Assert.True(Popup.IsActive && Warning.IsActive);
            Warning.Refuse();
            salon.Step();

            Assert.Equal(("bun", false), (HairOf(Plot(Hair).Workers[0]), Popup.IsActive));
            // Two taps on the same free model count as one customized worker, and trying on
            // "curls" does not count.
            Assert.Equal(1, User.Statistics.Get(StatisticsInfo.ParamType.CustomizedWorker));
            Assert.Null(Stage.Find<WorkerCustomizationShower>());
        });

    [Fact]
    public void A_hair_model_is_paid_for_once_and_only_by_a_wallet_that_can() =>
        Play(salon =>
        {
            Open();
            List<bool> outcomes = [];
            Popup.OnWorkerHairBuying.AddListener(outcomes.Add);
            TapHair(Curls);
            // The first Buy fails for lack of crystals and reports false. With 60 crystals the
            // next one succeeds, and the one after it neither charges nor reports.
            Popup.Close();
            Warning.Buy();

            User.Wallet.Set(MoneyType.Hard, 60);
            Warning.Buy();
            Warning.Buy();
            Popup.Close();
            salon.Step();

            Assert.Equal([false, true], outcomes);
            // The price of 25 is taken once, 60 to 35, and the reward of four prestige is given
            // once.
            Assert.Equal((35, 4), (User.Wallet[MoneyType.Hard], User.Wallet[MoneyType.Prestige]));
            Assert.Equal(("curls", false), (HairOf(Plot(Hair).Workers[0]), Popup.IsActive));
        });

    [Fact]
    public void The_carousel_opens_on_the_selected_row_and_its_marker_stays_with_that_row() =>
        Run(_ =>
        {
            var list = Bare.Element(new ItemsList());
            Bare.Element(new ColorCustomizationIcon(), list.container);
            list = list.Clone(LiveCanvas());
            var data = new WorkerHairColorData { rows = [.. Enumerable.Range(0, 17).Select(_ => new HairColorRow())] };
            // The marker hangs below the icon it marks, so the row is found by looking up through
            // its parents. Null means that the marker is hidden.
            CustomizationRow? MarkedRow() =>
                list.selector.SceneObject.IsActive ? list.selector.FindInParents<CustomizationIcon>()!.Row : null;

            list.Show(data, onCustomizationIconClick: null, data.Rows[16], checkAvailable: null);
            Assert.Same(data.Rows[16], MarkedRow());
            // Row 7 has no cell while the list stands at row 16, so callers of GetItem must expect
            // null.
            Assert.Null(list.GetItem(7));

            // Two steps back take row 16 out of view, and the marker hides instead of staying on a
            // cell that now shows another row. One step forward brings both back.
            list.Prev();
            list.Prev();
            Assert.Null(MarkedRow());
            list.Next();
            Assert.Same(data.Rows[16], MarkedRow());
        });

    [Fact]
    public void A_hairstyle_stays_a_secret_until_the_department_has_its_product() =>
        Run(_ =>
        {
            var note = NewNotePopup();
            var page = Bare.Element(new ServiceHairField());
            Bare.Element(new SingleProductCustomizationIcon(), page.iconsList.container);
            page = page.Clone(LiveCanvas());
            var data = new ServiceHairModelData
            {
                rows = [new(), new() { RequireProduct = 1 }, new() { RequireProduct = 2 }],
            };
            // The availability check passes everything, so the product alone decides: with current
            // product 1 the row that needs 2 shows as "???".
            page.Show(data, data.Rows[0], page.Refresh, currentProduct: 1, (_, _) => true);
            var cells = page.iconsList.container.FindAllInChildren<SingleProductCustomizationIcon>();
            Assert.Equal(["", "", "???"], cells.Select(cell => cell.productName.Text));

            // A click on the secret row explains itself in a note and leaves the title on the
            // default, while the row within reach is selected.
            cells[2].Click();
            Assert.Equal(("default_hairstyle", "require_product"), (page.title.Text, note.message.Text));
            cells[1].Click();
            Assert.Equal("Product_0_0", page.title.Text);
        });

    /// <summary>
    /// Single throws on no hair or on two, so a step has to pass after a change for the old model
    /// to be gone.
    /// </summary>
    static string HairOf(Worker worker) =>
        worker.HumanoidVisualObject!.GetPoint(SalonDefinitions.Head)!.Children.Single().SceneObject.Name;

    static void TapHair(int index) =>
        Popup.workerField.hairIconsList.GetItem(index)!.Find<CustomizationIcon>()!.Click();

    /// <summary>
    /// The department is bought first because the preview is a clone of its worker 0. Changes tried
    /// on that clone stay off the real worker. The shower and the warning are set up before the
    /// popup is shown, as showing uses the one and closing the other.
    /// </summary>
    static void Open()
    {
        Buy(Hair);
        var rig = new SceneObject("Preview").With(
            Plot(Hair).Workers[0].SceneObject.Clone(new SceneObject("Holder").Transform)
        );
        Info(Hair).Customization!.WorkerCustomizationShower = rig.Add(
            new WorkerCustomizationShower { camera = rig.With(new Camera()).Add<MovableCamera>() }
        );

        Bare.Window(new CustomizationBuyWarning());
        Bare.Window(new WorkerCustomizationPopup(), template =>
            {
                template.workerField.SceneObject.Add<ElementAnimator>();
                template.serviceField.SceneObject.Add<ElementAnimator>();
                Bare.Element(new FullCustomizationIcon(), template.workerField.hairIconsList.container);
                Bare.Element(new ColorCustomizationIcon(), template.workerField.colorIconsList);
                var strip = Part<WindowTabsController>(template.Transform).Transform;
                // The popup template gets a tab for each of its two pages, told apart by their
                // data text.
                foreach (var data in new[] { "worker", "service" })
                    Bare.Element(new WindowTab { data = data }, strip).SceneObject.Add<Image>();
            })
            .Show(Owned[Info(Hair)]!, workerIndex: 0, World.CheckRequirement, onClose: null);
    }
}
