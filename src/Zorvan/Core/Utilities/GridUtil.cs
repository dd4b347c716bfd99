namespace Zorvan.Core.Utilities;

public static class GridUtil
{
    /// <summary>Gives the number of cells of the largest rectangle without a blocked cell. Both of its corners are inclusive.</summary>
    /// <param name="grid">True marks a blocked cell; the first index is the column.</param>
    public static int FindMaxEmptyRectangle(bool[,] grid, out RectInt rect)
    {
        var width = grid.GetLength(0);
        var heights = new int[width + 1];
        var open = new Stack<(int Start, int Below)>();
        var best = 0;
        rect = new RectInt(0, 0, -1, -1);
        for (var y = 0; y < grid.GetLength(1); y++)
        {
            for (var x = 0; x < width; x++) heights[x] = grid[x, y] ? 0 : heights[x] + 1;

            var level = 0;
            for (var x = 0; x <= width; x++)
            {
                var start = x;
                while (heights[x] < level)
                {
                    (start, var below) = open.Pop();
                    var area = level * (x - start);
                    if (area > best) (best, rect) = (area, new RectInt(start, y - level + 1, x - 1 - start, level - 1));
                    level = below;
                }

                if (heights[x] > level) open.Push((start, level));
                level = heights[x];
            }
        }

        return best;
    }
}
