using Game.Buildings;
using Game.UI;
using Game.UI.Effects;
using Korvane.Localization;
using Korvane.Windows.Tools;

namespace Game.Popups.BuildingsPopups;

/// <summary>The card of one product: done, current with its progress towards the next, or still locked.</summary>
public sealed class DepartmentProductField : BaseTitle
{
    [Authored]
    internal PriceField? incomeMultiplier;

    [Authored]
    internal SlicedProgressBar progressBar = null!;

    [Authored]
    internal Label nextProductLevel = null!;

    [Authored]
    internal SceneObject doneField = null!;

    [Authored]
    internal SceneObject futureField = null!;

    [Authored]
    internal SceneObject currentField = null!;

    /// <summary>The text key of a locked card's title.</summary>
    [Authored]
    internal string lockedName = "new_service";

    /// <summary>Where the spark of an upgrade appears: the tip of the bar's fill.</summary>
    [Authored]
    internal Transform? progressBarEffectPoint;

    public UiRect RectTransform => (UiRect)Transform;

    /// <param name="progress">Below 0 while locked, 1 or more once passed; infinite for the last product.</param>
    public void Show(
        int productIndex,
        ProductsSet.Product product,
        Sprite? icon,
        Colour iconColor,
        int level,
        float progress,
        int nextProductLevel,
        double multiplierCoef
    )
    {
        var locked = progress < 0;
        Show(
            icon,
            iconColor,
            Captions.Upper(locked ? lockedName : product.Name),
            locked ? "" : Localizator.Get(product.Description),
            level
        );
        progressBar.fillAmount = progress;
        if (progress is > 0 and < 1 && progressBarEffectPoint is { SceneObject.IsActiveInHierarchy: true } point)
            UIEffectsController.Instance.Show(
                "upgrade_buy_bar",
                point.Position,
                count: 1,
                progressBar.Transform.Parent
            );
        incomeMultiplier?.Text.Text = Captions.Multiplier(multiplierCoef);
        incomeMultiplier?.SetActive(true);
        this.nextProductLevel.Text = Captions.Level(nextProductLevel + levelAdd);
        doneField.SetActive(progress >= 1 && float.IsFinite(progress));
        futureField.SetActive(locked && productIndex > 0);
        currentField.SetActive(progress is >= 0 and < 1);
    }
}
