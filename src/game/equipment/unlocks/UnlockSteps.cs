namespace Halvorine.Equipment;

/// <summary>A feature's slot in the user record: 0 locked, 1 just unlocked, then its tutorial's steps.</summary>
public static class UnlockSteps
{
    public const int Locked = 0;
    public const int Unlocked = 1;
    public const int Visited = 2;

    extension(UnlockType feature)
    {
        public int Step => DataUser.data.unlockStatus[(int)feature];

        /// <summary>Moves on by one step and saves, if the feature stands at <paramref name="from"/>.</summary>
        public bool Advance(int from)
        {
            if (feature.Step != from)
                return false;
            DataUser.data.unlockStatus[(int)feature]++;
            DataUser.data.Save();
            return true;
        }
    }
}
