namespace DongHanh.LocalServer;

/// <summary>So many at once, then so many a second: a bucket that refills with time.</summary>
sealed class Allowance(int burst, double perSecond)
{
    double left = burst;
    DateTimeOffset filledAt = DateTimeOffset.MinValue;

    public bool Take(DateTimeOffset now)
    {
        if (now > filledAt)
        {
            left = Math.Min(burst, left + (now - filledAt).TotalSeconds * perSecond);
            filledAt = now;
        }
        if (left < 1)
            return false;

        left--;
        return true;
    }
}
