namespace TovikCafe.Benchmarks;

/// <summary>The game went back to its menu while it was being played, so what follows would measure the menu.</summary>
sealed class LeftTheCafeException(AppRig rig) : Exception(
    $"The game went back to its menu at minute {rig.Player.time} of day {rig.Player.day}, and nothing after this is measured. "
    + $"The server said: {(rig.ServerReports.Any() ? string.Join(" ", rig.ServerReports) : "nothing.")} On the screen: {string.Join(" | ", rig.Texts)}");
