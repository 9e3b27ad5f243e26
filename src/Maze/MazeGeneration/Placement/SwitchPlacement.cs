namespace Maze.Game.Generation;

/// <summary>The draws that decide which rooms get a switch, and in which colours.</summary>
public static class SwitchPlacement
{
    private const int TriesAtFullDistance = 10;
    private const int DistanceGivenUp = 2;

    /// <summary>Draws rooms that lie apart from each other; fewer than asked for if the candidates run out.</summary>
    public static List<RoomInfo> ChooseRooms(Rng random, IEnumerable<RoomInfo> rooms, int amount, float minDistance)
    {
        List<RoomInfo> candidates = [.. rooms];
        List<RoomInfo> chosen = [];
        while (chosen.Count < amount && candidates.Count > 0)
        {
            chosen.Add(ChooseNext());
            candidates.Remove(chosen[^1]);
        }

        return chosen;

        RoomInfo ChooseNext()
        {
            for (var tries = 0; tries < TriesAtFullDistance; tries++)
            {
                var room = random.Pick(candidates);
                if (Clearance(room) > minDistance)
                    return room;
            }

            var farEnough = candidates.FindAll(room => Clearance(room) > minDistance - DistanceGivenUp);
            return farEnough.Count > 0 ? random.Pick(farEnough) : candidates.OrderByDescending(Clearance).First();
        }

        float Clearance(RoomInfo room) => chosen
            .Select(other => Vector3.Distance(room.Transform.Position, other.Transform.Position))
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();
    }

    /// <summary>
    /// The colour of each switch in turn. A change of colour draws from a bag that may still hold the same colour, so
    /// a run can outlast <paramref name="colorAmountInARow"/>.
    /// </summary>
    public static List<BuildableColor> GetListOfColors(
        Rng random, int colorAmount, int colorAmountInARow, float switchColorProbability, int switchesAmount)
    {
        var bag = FillBag(random, Math.Max(colorAmount, 1), Math.Max(switchesAmount, 1));
        var (color, run) = (random.Pick(bag), 0);
        List<BuildableColor> colors = [];
        while (colors.Count < bag.Count)
        {
            colors.Add(color);
            run++;
            if (bag.Count < 2 || (!random.Chance(switchColorProbability) && run < colorAmountInARow))
                continue;

            bag.Remove(color);
            (color, run) = (random.Pick(bag), 0);
            bag.Add(color);
        }

        return colors;
    }

    // Every colour goes in once before any goes in again.
    private static List<BuildableColor> FillBag(Rng random, int colorAmount, int size)
    {
        List<BuildableColor> bag = [];
        List<BuildableColor> pool = [];
        while (bag.Count < size)
        {
            if (pool.Count == 0)
                pool.AddRange(Enum.GetValues<BuildableColor>().Take(colorAmount));

            bag.Add(random.Pick(pool));
            pool.Remove(bag[^1]);
        }

        return bag;
    }
}
