CREATE TABLE ludoProfiles (
    uid TEXT PRIMARY KEY,
    profile TEXT NOT NULL,
    updated TEXT NOT NULL
);
