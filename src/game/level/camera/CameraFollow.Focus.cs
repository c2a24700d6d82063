namespace Halvorine.Levels;

// Who has the camera's attention. Entry i of the focuses and member i of the target group are the same object.
public sealed partial class CameraFollow
{
    const float PlayerWeight = 2.5f;
    const float PlayerRadius = 4.5f;
    const float FocusedWeight = 2;
    const float WeightRate = 5;

    // Once a phase is over, the others give way while his feet come within the first share of the screen's height above
    // the resting stick's ring, and have none of the camera by the second.
    const float GiveWayFrom = 0.2f;
    const float GoneBy = 0.05f;

    // Compared with the squared distance as they stand.
    const float minDist = 5;
    const float maxDist = 20;

    readonly List<Focus> focuses = new(256);
    bool keepsClearOfStick;

    // Enemies come and go all through a level; their focuses are kept for the next ones.
    readonly Stack<Focus> spareFocuses = new(256);

    /// <summary>Tells the owner of a focus that member <paramref name="id"/> is gone and the later ones moved up.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "Naming",
        "CA1711",
        Justification = "The focuses' owners name their callback so."
    )]
    public delegate void RefreshDelegate(int id);

    /// <summary>Adds a member that fades in from weight 0, and answers its index.</summary>
    public int AddCameraFocus(
        Node focusTransform,
        float lowestWeight,
        float maxedWeight,
        float radius,
        RefreshDelegate? newMethod
    )
    {
        var focus = spareFocuses.TryPop(out var spare) ? spare : new();
        (focus.MinWeight, focus.MaxWeight, focus.OnTargetChanged) = (lowestWeight, maxedWeight, newMethod);
        (focus.IsCustom, focus.Current, focus.Target) = (false, 0, maxedWeight);
        focuses.Add(focus);
        targetGroup.Add(focusTransform, 0, radius);
        return focuses.Count - 1;
    }

    public void RemoveCameraFocus(Node enemyTransform)
    {
        var id = targetGroup.IndexOf(enemyTransform);
        if (id < 0)
            return;
        targetGroup.RemoveAt(id);
        spareFocuses.Push(focuses[id]);
        focuses.RemoveAt(id);
        foreach (var focus in focuses)
            focus.OnTargetChanged?.Invoke(id);
    }

    /// <summary>Gives one member all the attention that the soldier leaves.</summary>
    public void SetFocus(int focusID)
    {
        for (var i = 1; i < focuses.Count; i++)
            SetFocusWeight(i, i == focusID ? FocusedWeight : 0);
    }

    /// <summary>
    /// Weighs every member by its distance again. From then on, till the next level, the other members give way as he
    /// nears the stick: the way out may lie behind him, and framing it with him would walk him under the thumb.
    /// </summary>
    public void StopBossFocus()
    {
        for (var i = 1; i < focuses.Count; i++)
            RestoreFocusWeight(i);
        keepsClearOfStick = true;
    }

    public void UpdatePlayerWeight()
    {
        if (focuses.Count == 0)
            return;
        var weight = PlayerWeight + CreativeTopMenu.Effects.PlayerCentered;
        focuses[0] = new()
        {
            MinWeight = weight,
            MaxWeight = weight,
            Current = weight,
            Target = weight,
        };
        targetGroup.SetWeight(0, weight);
    }

    void SetFocusWeight(int id, float tarValue) => (focuses[id].IsCustom, focuses[id].Target) = (true, tarValue);

    void RestoreFocusWeight(int id) => focuses[id].IsCustom = false;

    void EaseFocusWeights(float delta)
    {
        var others = keepsClearOfStick ? RoomAboveStick() : 1;
        for (var i = 0; i < focuses.Count; i++)
        {
            var focus = focuses[i];
            var farness = Maths.InverseLerp(
                minDist,
                maxDist,
                Vector3.DistanceSquared(playerPos, targetGroup[i].Position)
            );
            if (!focus.IsCustom)
                focus.Target = Maths.Lerp(focus.MaxWeight, focus.MinWeight, farness);
            focus.Current = Maths.Lerp(
                focus.Current,
                i == 0 ? focus.Target : focus.Target * others,
                WeightRate * delta
            );
            targetGroup.SetWeight(i, focus.Current);
        }
    }

    // 1 while his feet stand well above the resting ring, falling to 0 as they near its top.
    static float RoomAboveStick()
    {
        var feet = CameraManager.Instance.camera_main.WorldToScreen(MainPlayer.Instance.PlayerPos).Y;
        var ringTop = MenuControl.Instance.RestingRingTop;
        return Maths.InverseLerp(ringTop + GoneBy * Display.Size.Y, ringTop + GiveWayFrom * Display.Size.Y, feet);
    }

    sealed class Focus
    {
        public float MinWeight { get; set; }
        public float MaxWeight { get; set; }
        public RefreshDelegate? OnTargetChanged { get; set; }
        public bool IsCustom { get; set; }
        public float Current { get; set; }
        public float Target { get; set; }
    }
}
