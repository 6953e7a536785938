using System.Numerics;

namespace TovikCafe.Rules;

/// <summary>One of the places for a customer, and whoever is in it now. It is never saved.</summary>
public sealed class CustomerSlot(int index)
{
    public const int SecondsPerHour = 60;

    const int Free = 0, Unbound = 1, FirstStation = 2;
    const int CoinsPerHour = 50, CoinsPerStarAndHour = 10;

    public int Index => index;

    /// <summary>0 while the slot is free, 1 for a customer with no station, else 2 + the station.</summary>
    public int Place { get; private set; }

    /// <summary>Points, which stop at 255. They are 0 for someone who never sat at a station.</summary>
    public int Satisfaction { get; set => field = Numbers.ToByte(value); }

    /// <summary>Where the customer stands, or is walking to.</summary>
    public CustomerWaypoint Waypoint { get; private set; }

    /// <summary>The hours asked for at the counter; 0 until then.</summary>
    public int HoursAsked { get; set; }

    public CustomerRequest Request { get; set; }

    /// <summary>Whole seconds to the next decision; at 0 none is coming.</summary>
    public int Timer { get; set; }

    public bool Walking { get; set; }

    /// <summary>Time at the station, which stops at 255.</summary>
    public int SeatedSeconds { get; set => field = Numbers.ToByte(value); }

    public Vector2 Position { get; set; }

    /// <summary>Whether the last decision was to wait for somebody else to move.</summary>
    public bool IsHeldUp { get; set; }

    public bool IsPresent => Place != Free;

    public bool IsBound => Place >= FirstStation;

    /// <summary>The station of a bound customer.</summary>
    public int Station => Place - FirstStation;

    /// <summary>The station that a customer at a cashier got up from, until the visit ends.</summary>
    public int? FormerStation { get; private set; }

    public bool IsSeated => Waypoint.IsSeat() && !Walking;

    public int CustomerStars => Math.Min(Satisfaction / Visit.PointsPerStar, Visit.MostStars);

    /// <summary>The coins due: more for each star, and only for whole hours.</summary>
    public int Bill => (CoinsPerHour + CustomerStars * CoinsPerStarAndHour) * (SeatedSeconds / SecondsPerHour);

    public void Enter()
    {
        Reset(Unbound);
        GoTo(CustomerWaypoint.Spawn);
    }

    public void GoTo(CustomerWaypoint waypoint) => (Waypoint, Walking, IsHeldUp) = (waypoint, true, false);

    /// <summary>Gives the customer a station. Until the seat is reached, the satisfaction holds the hours that the owner typed.</summary>
    public void Bind(int station, int hours) => (Place, Satisfaction, Timer) = (FirstStation + station, hours, 1);

    public void Unbind() => (FormerStation, Place) = (IsBound ? Station : FormerStation, Unbound);

    /// <summary>The visit lasts the hours asked for, and starts well only if the owner typed those.</summary>
    public void SitDown()
    {
        var typed = Satisfaction;
        var hours = HoursAsked == 0 ? typed : HoursAsked;
        (Walking, Satisfaction, Timer, HoursAsked) = (false, hours == typed ? Visit.PointsPerStar : 1, hours * SecondsPerHour, 0);
    }

    public void RaiseToFiveStars() => Satisfaction = Visit.MostStars * Visit.PointsPerStar;

    public void LeavePaid()
    {
        Reset(Unbound);
        GoTo(CustomerWaypoint.Leaving);
    }

    public void Remove() => Reset(Free);

    void Reset(int place)
    {
        (Place, Satisfaction, HoursAsked, Timer, SeatedSeconds, FormerStation) = (place, 0, 0, 0, 0, null);
        (Waypoint, Request, Walking, IsHeldUp) = (CustomerWaypoint.Spawn, CustomerRequest.None, false, false);
    }
}
