/*
 * Pins the practice algorithms to worked examples, among them inputs that a simple solution gets
 * wrong, such as a vanishing pivot or a repeated key. The calls are static and need no running
 * game, so the tests share no state. Solve and MergeSortedArray88 write their answer into the
 * array they are given, which is why that array is read afterwards.
 */
using LeetCode;

namespace Shoreward.Tests;

public class PracticeTests
{
    [Fact]
    public void APivotThatEliminationTurnsToZeroIsSwappedAway()
    {
        // Subtracting the first row from the second leaves 0, 0, 1, 3, so the second pivot is zero
        // and the third row must be swapped in. The last column then holds 1, 2, 3.
        float[,] system =
        {
            { 1, 1, 1, 6 },
            { 1, 1, 2, 9 },
            { 1, 2, 1, 8 },
        };

        Assert.True(LinearEquationSolver.Solve(system));
        Assert.Equal([1, 2, 3], [system[0, 3], system[1, 3], system[2, 3]]);
    }

    [Fact]
    public void ASystemWithoutOneSolutionOrOfTheWrongShapeIsRefused()
    {
        Assert.False(
            LinearEquationSolver.Solve(
                new float[,]
                {
                    { 0, 1, 2 },
                    { 0, 3, 4 },
                }
            )
        );
        // The first and third rows add up to twice the second, so there are endless solutions,
        // which is refused just like none.
        Assert.False(
            LinearEquationSolver.Solve(
                new float[,]
                {
                    { 1, 2, 3, 1 },
                    { 4, 5, 6, 1 },
                    { 7, 8, 9, 1 },
                }
            )
        );
        Assert.Throws<ArgumentException>(() => LinearEquationSolver.Solve(new float[2, 2]));
        // Zero rows with one column fit the shape of n rows by n + 1 columns, yet an empty system
        // is refused too.
        Assert.Throws<ArgumentException>(() => LinearEquationSolver.Solve(new float[0, 1]));
    }

    [Fact]
    public void ARoomWithTwoKeysIsCountedOnce()
    {
        // Counting key 1 twice would give three visits for three rooms, although room 2 stays
        // locked.
        Assert.False(
            Solution.CanVisitAllRooms([
                [1, 1],
                [],
                [],
            ])
        );
        Assert.True(
            Solution.CanVisitAllRooms([
                [2, 1, 1],
                [],
                [3],
                [],
            ])
        );
    }

    [Fact]
    public void TheTextAndNumberExercises()
    {
        // '0' and 'P' differ by 32, the same gap as between upper and lower case letters, so a
        // careless case comparison would match them.
        Assert.Equal(
            (true, false),
            (Solution.IsPalindrome("A man, a plan, a canal: Panama"), Solution.IsPalindrome("0P"))
        );
        Assert.Equal((true, false), (Solution.HappyNumber202(19), Solution.HappyNumber202(2)));
        Assert.Equal(55, Solution.FibonacciNumber509(10));
        Assert.Equal(13, Solution.ScoreOfAString3310("hello"));
        // The second "a" was last seen before the window's start, which must not move back to it.
        Assert.Equal(2, Solution.LongestSubstringWithoutRepeatingCharacters3("abba"));
        Assert.Equal([1, 0, 0], Solution.PlusOne66([9, 9]));
    }

    [Fact]
    public void TheArrayExercises()
    {
        int[] merged = [1, 4, 9, 0, 0];
        Solution.MergeSortedArray88(merged, 3, [2, 10], 2);
        Assert.Equal([1, 2, 4, 9, 10], merged);
        Assert.Equal([2, 0], Solution.TwoSum1([3, 5, 3], 6)!);
        Assert.Equal(
            (2, 2.5),
            (Solution.FindMedianSortedArrays4([1, 3], [2]), Solution.FindMedianSortedArrays4([1, 2], [3, 4]))
        );
        Assert.Throws<ArgumentException>(() => Solution.FindMedianSortedArrays4([], []));
        // Five zeros hold five choices of four positions, so equal quadruplets are counted
        // separately.
        Assert.Equal(5, Solution.FourSum([0, 0, 0, 0, 0], 0).Count);
        // In C# -5 % 2 is -1, so a test for a remainder of 1 would miss this odd number.
        Assert.Equal([4, -5, 2, 7], Solution.SortArrayByParityII([-5, 4, 2, 7]));
    }
}
