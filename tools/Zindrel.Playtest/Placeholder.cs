namespace Zindrel.Playtest;
