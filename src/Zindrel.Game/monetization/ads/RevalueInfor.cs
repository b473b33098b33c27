/// <summary>One paid impression of an advertisement.</summary>
public sealed record RevalueInfor(
    string SDK = "", string Network = "", string ID = "", string Placement = "",
    double Revenue = 0, string Currency = "");
