namespace LeetCode;

public static partial class Solution
{
    /// <summary>Merges n sorted values into the first array, which holds m sorted values and room for the rest.</summary>
    public static void MergeSortedArray88(int[] nums1, int m, int[] nums2, int n)
    {
        Array.Copy(nums1, 0, nums1, n, m);
        var (first, second) = (n, 0);
        for (var i = 0; i < m + n; i++)
            nums1[i] =
                second == n || (first < m + n && nums1[first] < nums2[second]) ? nums1[first++] : nums2[second++];
    }

    /// <summary>The later and the earlier index of the first pair that adds up to the target.</summary>
    public static int[]? TwoSum1(int[] nums, int target)
    {
        var indexOf = new Dictionary<long, int>();
        for (var i = 0; i < nums.Length; i++)
        {
            if (indexOf.TryGetValue((long)target - nums[i], out var earlier))
                return [i, earlier];
            indexOf.TryAdd(nums[i], i);
        }
        return null;
    }

    public static double FindMedianSortedArrays4(int[] nums1, int[] nums2)
    {
        var total = nums1.Length + nums2.Length;
        if (total == 0)
            throw new ArgumentException("Two empty arrays have no median.");
        var (first, second) = (0, 0);
        double previous = 0,
            current = 0;
        while (first + second <= total / 2)
        {
            previous = current;
            current =
                second == nums2.Length || (first < nums1.Length && nums1[first] < nums2[second])
                    ? nums1[first++]
                    : nums2[second++];
        }
        return total % 2 == 1 ? current : (previous + current) / 2;
    }

    /// <summary>An exercise left unsolved: it gives no answer.</summary>
    public static int[]? MaxSlidingWindow(int[] nums, int k) => null;

    /// <summary>The values at every four indices that add up to the target, repeats included.</summary>
    public static List<List<int>> FourSum(int[] nums, int target)
    {
        var found = new List<List<int>>();
        for (var i = 0; i < nums.Length; i++)
        for (var j = i + 1; j < nums.Length; j++)
        for (var k = j + 1; k < nums.Length; k++)
        for (var l = k + 1; l < nums.Length; l++)
        {
            if ((long)nums[i] + nums[j] + nums[k] + nums[l] == target)
                found.Add([nums[i], nums[j], nums[k], nums[l]]);
        }
        return found;
    }

    /// <summary>Even values at even indices and odd at odd, each in their order; there must be as many of both.</summary>
    public static int[] SortArrayByParityII(int[] nums)
    {
        var sorted = new int[nums.Length];
        int[] next = [0, 1];
        foreach (var value in nums)
        {
            sorted[next[value & 1]] = value;
            next[value & 1] += 2;
        }
        return sorted;
    }

    /// <summary>Whether the keys found from room 0 on open every room.</summary>
    public static bool CanVisitAllRooms(IReadOnlyList<IReadOnlyList<int>> rooms)
    {
        if (rooms.Count == 0)
            return true;

        var opened = new HashSet<int> { 0 };
        var toSearch = new Stack<int>(opened);
        while (toSearch.TryPop(out var room))
        {
            foreach (var key in rooms[room].Where(opened.Add))
                toSearch.Push(key);
        }
        return opened.Count == rooms.Count;
    }
}
