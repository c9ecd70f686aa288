using static Kelbrin.Morv_FILE_MODE;

namespace Kelbrin;

public sealed partial class GameLevel
{
    /// <summary>Reads a level text; <paramref name="file"/> only names it in a <see cref="ContentException"/>.</summary>
    public void FromString(string text, string file = "level")
    {
        Clear();
        var section = DEFAULT;
        string[] lines = text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None);
        for (int i = 0; i < lines.Length; i++)
        {
            try
            {
                section = Read(section, lines[i]);
            }
            catch (FormatException fault)
            {
                throw new ContentException(file, i + 1, fault.Message);
            }
        }

        DropWhatDoesNotApply();
    }

    /// <summary>Takes in one line and returns the section that the next line belongs to.</summary>
    private Morv_FILE_MODE Read(Morv_FILE_MODE section, string line)
    {
        var header = (Morv_FILE_MODE)StringExt.EnumParse<Morv_FILE_MODE>(line);
        if (header == FOG)
            fog = 1;
        if (header is > DEFAULT and < TOTAL)
            return header;

        if (line.Length > 0)
            ReadData(section, line);
        return section;
    }

    private void ReadData(Morv_FILE_MODE section, string line)
    {
        switch (section)
        {
            case PLANTS: ReadPlants(new LevelLine(line)); break;
            case BONUS_CHANCES: bonusChanses = new(line); break;
            case SHELF_POSITIONS: shelfPositions = [.. shelfPositions, new(line)]; break;
            case SHELF_STUFF: shelfStuffs = [.. shelfStuffs, new(line)]; break;
            case DESCENT_PARAMETER: descentParameter = new(line); break;
            case KAMIKAZE_PARAMETER: kamikazeParameter = new(line); break;
            case GOOD_PILOT_PARAMETER: goodPilotParameter = new(line); break;
            case CARROT_PARAMETER: carrotKillCount = LevelLine.ParseInteger(line); break;
            case ENEMY_APPEARANCE: enemyAppearances = [.. enemyAppearances, new(line)]; break;
            case ENEMY_LOOP_APPEARANCE: enemyLoopAppearances = [.. enemyLoopAppearances, new(line)]; break;
            case BOSS_TYPE: ReadBoss(new LevelLine(line)); break;
            case FOG: fog = LevelLine.ParseInteger(line); break;
            case FROG: frogParameter = new(line); break;
            case BOX_POINTS: boxPoints = LevelLine.ParseNumber(line); break;
        }
    }

    private void ReadPlants(LevelLine words)
    {
        for (int place = 0; place < plants.Length; place++)
            plants[place] = words.Name<Morv_PLANT_TYPE>(place);
    }

    private void ReadBoss(LevelLine words)
    {
        bossType = words.Name<Morv_BOSS_TYPE>(0);
        bossHealth = words.Number(1, bossHealth);
        bossSpeed = words.Number(2, bossSpeed);
    }

    private void DropWhatDoesNotApply()
    {
        bool hasBoss = bossType != Morv_BOSS_TYPE.NONE;
        if (!hasBoss)
            enemyLoopAppearances = [];

        // A level with no enemies at all runs on its drops alone: it ends with the last one, and its coins have no limit.
        if (hasBoss || enemyAppearances.Length > 0)
            bonusChanses.totalCount = 0;
        else
            bonusChanses.coinSilverCount = bonusChanses.coinGoldCount = 0;
    }
}
