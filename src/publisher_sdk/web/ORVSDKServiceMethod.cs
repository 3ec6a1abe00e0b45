/*
 * Selects the HTTP verb, and whether parameters travel as query or body.
 */
namespace OrvaneSDK;

public enum ORVSDKServiceMethod { Get = 0, Post = 1, Put = 2, Delete = 3 }
