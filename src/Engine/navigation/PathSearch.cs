namespace Tollbridge.Engine;

/// <summary>
/// A* over jump points: the search leaps along straight and diagonal runs and stops only where a corner opens a new way.
/// The length of each straight run is worked out once for each state of the grid. Paths never cut corners.
/// </summary>
sealed class PathSearch(WalkGrid grid)
{
    readonly int width = grid.Width;
    readonly PriorityQueue<int, float> open = new();
    readonly Dictionary<int, (int From, float Cost, bool Closed)> visited = [];

    // For east, west, north and south: the cells to the next jump point, or, negated, the open cells before a wall.
    readonly short[][] runs = [new short[grid.Count], new short[grid.Count], new short[grid.Count], new short[grid.Count]];
    int measuredVersion = -1, goal;

    /// <summary>Appends the cells at which the way turns, the goal last. Both ends must lie in one region.</summary>
    public void Find(int start, int end, List<Vector3> corners)
    {
        if (measuredVersion != grid.Version)
        {
            MeasureRuns();
        }

        goal = end;
        open.Clear();
        visited.Clear();
        visited[start] = (-1, 0, false);
        open.Enqueue(start, 0);
        while (open.TryDequeue(out var cell, out _) && cell != goal)
        {
            if (!visited[cell].Closed)
            {
                Expand(cell);
            }
        }

        var first = corners.Count;
        for (var cell = goal; visited.TryGetValue(cell, out var node); cell = node.From)
        {
            corners.Add(grid.CenterOf(cell));
        }

        corners.Reverse(first, corners.Count - first);
    }

    void Expand(int cell)
    {
        var (from, cost, _) = visited[cell];
        visited[cell] = (from, cost, true);
        var cameX = from < 0 ? 0 : Math.Sign(cell % width - from % width);
        var cameZ = from < 0 ? 0 : Math.Sign(cell / width - from / width);
        for (var dz = -1; dz <= 1; dz++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                if (dx == 0 && dz == 0 || dx * cameX < 0 || dz * cameZ < 0)
                {
                    continue;
                }

                var next = dx != 0 && dz != 0 ? JumpDiagonally(cell, dx, dz) : JumpStraight(cell, dx, dz);
                if (next < 0)
                {
                    continue;
                }

                var nextCost = cost + Distance(cell, next);
                if (visited.TryGetValue(next, out var known) && known.Cost <= nextCost)
                {
                    continue;
                }

                visited[next] = (cell, nextCost, false);
                open.Enqueue(next, nextCost + Distance(next, goal));
            }
        }
    }

    int JumpStraight(int cell, int dx, int dz)
    {
        int run = runs[dx > 0 ? 0 : dx < 0 ? 1 : dz > 0 ? 2 : 3][cell], step = dx + dz * width;
        var (toGoal, offLine) = Math.DivRem(goal - cell, step);
        if (offLine == 0 && toGoal > 0 && toGoal <= Math.Abs(run))
        {
            return goal;
        }

        return run > 0 ? cell + run * step : -1;
    }

    int JumpDiagonally(int cell, int dx, int dz)
    {
        while (grid.IsOpen(cell + dx) && grid.IsOpen(cell + dz * width) && grid.IsOpen(cell + dx + dz * width))
        {
            cell += dx + dz * width;
            if (cell == goal || JumpStraight(cell, dx, 0) >= 0 || JumpStraight(cell, 0, dz) >= 0)
            {
                return cell;
            }
        }
        return -1;
    }

    float Distance(int a, int b) => new Vector2(a % width - b % width, a / width - b / width).Length();

    void MeasureRuns()
    {
        measuredVersion = grid.Version;
        MeasureRuns(runs[0], 1, width);
        MeasureRuns(runs[1], -1, width);
        MeasureRuns(runs[2], width, 1);
        MeasureRuns(runs[3], -width, 1);
    }

    void MeasureRuns(short[] run, int step, int side)
    {
        for (int i = width, last = grid.Count - width; i < last; i++)
        {
            var cell = step > 0 ? grid.Count - 1 - i : i;
            var next = cell + step;
            if (!grid.IsOpen(cell) || !grid.IsOpen(next))
            {
                run[cell] = 0;
            }
            else if (grid.IsOpen(next + side) && !grid.IsOpen(cell + side) || grid.IsOpen(next - side) && !grid.IsOpen(cell - side))
            {
                run[cell] = 1;
            }
            else
            {
                run[cell] = (short)(run[next] > 0 ? run[next] + 1 : run[next] - 1);
            }
        }
    }
}
