using static Game.BonusManager;

namespace Data.Talents;

/// <summary>A talent with no last level: past its table, each value goes on growing by its last step.</summary>
public sealed class EndlessParamTalent : ParamTalent
{
    public override int MaxLevel => int.MaxValue;

    public override LevelValues? GetLevelValues(int level)
    {
        if (level <= Values.Length || Values.Length == 0)
            return base.GetLevelValues(level);

        var before = Values.Length > 1 ? Values[^2].Values : [];
        return new LevelValues([.. Values[^1].Values.Select(Extrapolate)]);

        ParamValue Extrapolate(ParamValue last, int i)
        {
            var step = last.Value - (i < before.Length ? before[i].Value : 0);
            return new ParamValue { Type = last.Type, Value = last.Value + step * (level - Values.Length) };
        }
    }
}
