namespace Gunwerk;

/// <summary>Deals every value of a range once per cycle, and avoids dealing one twice in a row. A new range starts a new cycle.</summary>
public class kvexFisherYatesRandom
{
    private const int MaxShuffles = 10;

    private int[] randomIndices = [];
    private int randomIndex;
    private int prevValue = -1;
    private int _lowest;

    /// <summary>From 0 up to, but not including, the length.</summary>
    public int Next(int len) => len < 2 ? 0 : Deal(0, len);

    /// <summary>Both ends included.</summary>
    public int Range(int min, int max) => max <= min ? max : Deal(min, max - min + 1);

    private int Deal(int lowest, int length)
    {
        if (length != randomIndices.Length || lowest != _lowest)
        {
            randomIndices = [.. Enumerable.Range(lowest, length)];
            randomIndex = 0;
            _lowest = lowest;
        }

        if (randomIndex == 0)
        {
            Shuffle();
            for (var shuffles = 1; shuffles < MaxShuffles && randomIndices[0] == prevValue; shuffles++)
            {
                Shuffle();
            }
        }

        prevValue = randomIndices[randomIndex];
        randomIndex = (randomIndex + 1) % length;
        return prevValue;
    }

    private void Shuffle()
    {
        for (var i = 0; i < randomIndices.Length - 1; i++)
        {
            var j = Rng.Game.Range(i, randomIndices.Length);
            (randomIndices[i], randomIndices[j]) = (randomIndices[j], randomIndices[i]);
        }
    }
}
