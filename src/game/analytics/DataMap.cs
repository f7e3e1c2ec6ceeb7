// The data of an analytics call. Its keys stay in the order they were added in, also after some are removed.
global using DataMap = System.Collections.Generic.OrderedDictionary<string, string>;
